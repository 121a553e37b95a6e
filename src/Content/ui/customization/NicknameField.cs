namespace GoingLive.Content;

/// <summary>The nickname input of the start customization and the settings. While it is empty it hints at the default name.</summary>
public static class NicknameField
{
    public static RectNode Build(out Nickname nickname)
    {
        var node = Kit.Field(out var field, Nickname.MaxLength, "nickname_hint").Named("Nickname");
        node.Find<LocalizeText>()!.Arguments = [Constants.DefaultNickName];
        return node.With(nickname = new Nickname { inputField = field });
    }
}
