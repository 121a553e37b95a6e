namespace GoingLive.Content;

/// <summary>The other streamer of a duet, seated at his node's origin. The float "active" takes him from inviting to chatting.</summary>
public sealed class DuetGuest
{
    private const string Active = "active";

    public DuetGuest()
    {
        var complexion = new Complexion();
        complexion.Skin.MainTexture = Complexion.Skins.GetSkinTexture(SkinType.tone_4);
        complexion.Hair.Color = Color.Hex(0x3A2F5C);
        var figure = new Figure(SexType.Male, complexion).PutOn(Wardrobe.GuestOutfit);
        var animator = figure.AnimateBody();
        var layer = animator.AddLayer();
        var (invite, chat) = (layer.AddState("Invite", GuestClips.Invite()), layer.AddState("Chat", GuestClips.Chat()));
        invite.GoesTo(chat, () => animator.GetFloat(Active) > 0.5f, 0.4f);
        chat.GoesTo(invite, () => animator.GetFloat(Active) <= 0.5f, 0.4f);

        (Node, Animator) = (figure.Node, animator);
        Face = new Node("Guest's face").Attach(new FaceEmotionsTest
        {
            faceGroupControllers = figure.AnimateFace(),
            isDuetCharacter = true,
        });
    }

    public Node Node { get; }

    public Animator Animator { get; }

    /// <summary>On a node of its own, so that it runs on while the guest is hidden.</summary>
    public FaceEmotionsTest Face { get; }
}
