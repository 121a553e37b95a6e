namespace GoingLive.Content;

/// <summary>The streamer of one sex, with all the components that the game drives it by.</summary>
public sealed class StreamerRig
{
    public StreamerRig(SexType sex, Complexion complexion, WalkAgent agent)
    {
        Figure = new Figure(sex, complexion);
        var node = Figure.Node;
        var animator = Figure.AnimateBody(new ChairHop(node));
        Character = node.Attach(new Character());
        StreamerAnimation.Build(animator, Character, node.Attach(new Gait(agent, animator)));
        Animator = animator;

        // Three taps a second hold the activity near the top; it takes some three seconds to fall silent.
        Controller = node.Attach(new CharacterController { animator = animator, character = Character, clickScore = 0.2f, smooth = 0.42f });

        Figure.HangWardrobe();
        Clothes = node.Attach(new VisualCharacterSceneSetup { sexType = sex, characterTransform = node });
        Equipment = node.Attach(new EquipmentSceneSetup());
        Face = new Node("Face").Attach(new FaceEmotionsTest { faceGroupControllers = Figure.AnimateFace() });
        node.Add(Face.Node);
        Double = new DressingDouble(sex, complexion);
    }

    public Figure Figure { get; }
    public Animator Animator { get; }
    public Character Character { get; }
    public CharacterController Controller { get; }
    public VisualCharacterSceneSetup Clothes { get; }
    public EquipmentSceneSetup Equipment { get; }
    public FaceEmotionsTest Face { get; }
    public DressingDouble Double { get; }
}
