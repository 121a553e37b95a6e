namespace UI;

/// <summary>Announces something newly gained. The scene hears of it only once the popup has gone.</summary>
public abstract class NewItemPopup : DismissablePopup
{
    public required Image icon { get; init; }

    public required Label nameLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public void Install()
    {
        if (IsClosing)
            return;
        Hide(Announce);
        CustomeSoundController.PlayButton();
    }

    protected void Describe(Picture? picture, string nameKey, string descriptionKey)
    {
        icon.Picture = picture;
        nameLabel.Text = Localizator.Upper(nameKey);
        descriptionLabel.Text = Localizator.localized(descriptionKey);
    }

    protected abstract void Announce();

    /// <summary>What the button, the shade and the back key do: the thing is paid for, so there is no way to decline it.</summary>
    public virtual void Accept() => Install();

    protected override void Dismiss() => Accept();
}
