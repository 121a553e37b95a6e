namespace UI;

/// <summary>The field in which the player names the streamer.</summary>
public sealed class Nickname : Component
{
    public const int MaxLength = 14;

    public required TextField inputField { get; init; }

    public void ShowCurrentNickName() => inputField.Text = PlayerData.InfoWrapper.Nick;

    public void SaveNickName() =>
        PlayerData.InfoWrapper.Nick = string.IsNullOrWhiteSpace(inputField.Text) ? Constants.DefaultNickName : inputField.Text;
}
