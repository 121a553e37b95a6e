namespace Controllers;

/// <summary>Knows the small props that the room showed when the scene opened.</summary>
public sealed class ImprovementSceneSetup : BaseController
{
    public static ImprovementSceneSetup instance { get; private set; } = null!;

    public List<Improvements> ImprovementsList { get; private set; } = [];

    public override void Init()
    {
        base.Init();
        instance = this;
        ImprovementsList = Scenes.Find<SceneImprovementContainer>()?.Collect() ?? [];
    }
}
