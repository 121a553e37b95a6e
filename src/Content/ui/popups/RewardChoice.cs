namespace GoingLive.Content;

/// <summary>The buttons under a reward: more for an ad (or for nothing, in free-reward mode), or the plain way out.</summary>
public sealed class RewardChoice
{
    public readonly UIButtonSetup Ad, Accept;

    private readonly UIButtonSetup plain;

    private RewardChoice(string adKey, string acceptKey, string plainKey) =>
        Node = Kit.Column(
            Theme.Gap,
            Kit.AdButton(adKey, out Ad).Add(Kit.Shine()),
            Kit.AcceptButton(acceptKey, out Accept),
            Kit.SecondaryButton(plainKey, out plain));

    public RectNode Node { get; }

    /// <summary>The buttons for a popup's lock.</summary>
    public UIButtonSetup[] Locked => [Accept, plain];

    /// <summary>For a popup that shows the plain amount.</summary>
    public static RewardChoice Triple() => new("take_x3", "take_all", "take");

    /// <summary>For a popup that shows the ad's amount.</summary>
    public static RewardChoice AllOrAThird() => new("take_all", "take_all", "take_third");

    public static RewardChoice AdOnly(string key) => new(key, key, "no_thanks");

    /// <summary>The card of a coin reward. <paramref name="popup"/> is given the labels of its story and of its amount.</summary>
    public RectNode Card(string headerKey, RectNode picture, Func<Label, Label, BasePopup> popup) =>
        Kit.Card(headerKey, picture, Kit.Body(out var story), Kit.Reward(Icons.Coin, out var amount), Node)
            .With(Bind(popup(story, amount)));

    public BasePopup Bind(BasePopup popup)
    {
        Ad.OnClick(popup.OnAdsRewardButtonClick);
        Accept.OnClick(popup.OnAcceptButtonClick);
        plain.OnClick(popup is RewardPopup reward ? reward.OnCollectButtonClick : popup.HideWithTimer);
        return popup;
    }
}
