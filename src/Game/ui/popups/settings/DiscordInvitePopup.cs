namespace UI;

/// <summary>Invites the player to the game's community.</summary>
public sealed class DiscordInvitePopup : DismissablePopup
{
    public void GetInvite() => Hide(() => App.OpenUrl(Constants.LinkDiscord));
}
