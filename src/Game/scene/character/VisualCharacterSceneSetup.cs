/*
 * Finds the clothing groups under a model and shows in each the item whose id is saved.
 * SexController calls Init, then Activate, for the current sex; from then on the model is dressed
 * again whenever the dressing room closes, until Deactivate or a scene change ends the
 * subscription.
 */
namespace Game;

/// <summary>Keeps a streamer model in the saved clothes.</summary>
public sealed class VisualCharacterSceneSetup : Component
{
    /// <summary>
    /// Empty until Init, so an earlier Refresh changes nothing.
    /// </summary>
    private List<VisualGroup> visualList = [];
    private bool isSubscribed;

    public required SexType sexType { get; init; }

    public required Node characterTransform { get; init; }

    public void Init()
    {
        visualList = characterTransform.FindAll<VisualGroup>();
        Refresh();
    }

    public void Refresh()
    {
        foreach (var group in visualList)
        {
            var id = PlayerData.ProgressWrapper.Visuals.GetCurrentVisualId(group.type);
            // Female make-up is a texture, so it goes to FaceChanger instead of switching child
            // objects.
            if (sexType == SexType.Female && group.type == VisualType.Face)
                Node.Get<FaceChanger>()!.ChangeFace(id);
            else
                group.ActiveItem(id);
        }
    }

    public void Activate()
    {
        // Without this check a second call would add both handlers again.
        if (isSubscribed)
            return;

        MainController.PreloadSceneEvent += Deactivate;
        DressingRoomController.OnActivateEvent += OnDressingRoomActivateHandler;
        isSubscribed = true;
    }

    public void Deactivate()
    {
        MainController.PreloadSceneEvent -= Deactivate;
        DressingRoomController.OnActivateEvent -= OnDressingRoomActivateHandler;
        isSubscribed = false;
    }

    private void OnDressingRoomActivateHandler(bool active)
    {
        if (!active)
            Refresh();
    }
}
