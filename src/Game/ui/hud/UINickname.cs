/*
 * Shows the nickname at the start and again at each change. Rich text is switched off first, so
 * tags typed into a name appear as plain characters.
 */
namespace UI;

/// <summary>Keeps a label showing the streamer's nickname.</summary>
public sealed class UINickname : Component
{
    public Label label { get => field ??= Node.Get<Label>()!; init; }

    protected override void OnStart()
    {
        label.IsRichText = false;
        PlayerData.InfoWrapper.OnNicknameChangedEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => PlayerData.InfoWrapper.OnNicknameChangedEvent -= Refresh;

    private void Refresh() => label.Text = PlayerData.InfoWrapper.Nick;
}
