/*
 * Runs the mode in which both models are moved to a showroom spot, one is shown, and the player's
 * choices are saved at once. Init ends in SwitchOn or SwitchOff depending on
 * Progress.IsSelectCharacterActive, so the models, camera, chat and pause are put in a definite
 * state at every scene start. Later, OnButtonClick opens the mode and OnCloseClick ends it.
 */
namespace Controllers;

/// <summary>The choice of the streamer's sex, skin tone and nickname, at the first start and after each prestige.</summary>
public sealed class StartCustomizationController : BaseController
{
    public const float ShowroomScale = 0.7f;

    /// <summary>Every scene starts with one of these. False also starts the tap gate, the offers and the duets.</summary>
    public static event Action<bool>? OnActivateEvent;

    public static event Action<bool>? ChangeCameraEvent;

    public static StartCustomizationController instance { get; private set; } = null!;

    public required StartCustomizationPopup popup { get; init; }

    public required Nickname nickname { get; init; }

    /// <summary>Shown only during the mode.</summary>
    public required Node[] sceneObjects { get; init; }

    public required Node mainPosition { get; init; }

    public required Node roomPosition { get; init; }

    /// <summary>In the order of <see cref="SexType"/>.</summary>
    public required VisualCharacterSceneSetup[] characterSetup { get; init; }

    /// <summary>In the order of <see cref="SexType"/>.</summary>
    public required CharacterController[] characterController { get; init; }

    public bool IsActive { get; private set; }

    public override void Init()
    {
        instance = this;
        base.Init();
        popup.Init();
        popup.HideFast();
        // Comes before the switch, because it leaves the models on the room layer and SwitchOff
        // must then put them back on the base layer.
        RefreshCharacters();
        if (Progress.IsSelectCharacterActive)
            SwitchOn();
        else
            SwitchOff();
    }

    public void OnButtonClick()
    {
        SwitchOn();
        nickname.ShowCurrentNickName();
    }

    public void OnCloseClick()
    {
        nickname.SaveNickName();
        SwitchOff();
        // Cleared last, so anything that reacts to the flag finds the nickname saved, the mode
        // closed and progress running.
        Progress.IsSelectCharacterActive = false;
    }

    protected override void Subscribe()
    {
        UIStartCustomizationItem.OnItemClickEvent += OnItemClickHandler;
        Progress.Prestige.OnPrestigeChangedEvent += OnPrestigeChangedHandler;
    }

    protected override void UnSubscribe()
    {
        UIStartCustomizationItem.OnItemClickEvent -= OnItemClickHandler;
        Progress.Prestige.OnPrestigeChangedEvent -= OnPrestigeChangedHandler;
    }

    /// <summary>
    /// Only sets the flag; the mode itself opens when Init reads it at the next scene start.
    /// </summary>
    private static void OnPrestigeChangedHandler() => Progress.IsSelectCharacterActive = true;

    private void OnItemClickHandler(CustomizationType type, int id)
    {
        if (type == CustomizationType.Skin)
        {
            PlayerData.InfoWrapper.Skin = (SkinType)id;
        }
        else
        {
            // The id is the numeric value of SexType. It is stored first because RefreshCharacters
            // reads the saved sex back.
            PlayerData.InfoWrapper.Sex = (SexType)id;
            RefreshCharacters();
        }
        CustomeSoundController.PlayChangeVisualInDressRoom();
    }

    private void SwitchOn()
    {
        PlaceCharacters(roomPosition, ShowroomScale, AnimatorLayerType.RoomLayer);
        IsActive = true;
        OnActivateEvent?.Invoke(true);
        ChangeCameraEvent?.Invoke(true);
        // The popup is opened from a callback handed to the chat controller, whose instance must
        // already exist, even when SwitchOn is called from Init.
        ChatController.instance!.ChatPanelSetActive(false, () =>
        {
            popup.Node.Active = true;
            popup.Show(CustomizationType.Sex);
        });
        sceneObjects.SetActive(true);
        CustomeSoundController.PlayTransitionInDressRoom();
        // Lifted by SwitchOff, and also by MainController when a scene change begins.
        Progress.IsProgressOnPause = true;
    }

    private void SwitchOff()
    {
        PlaceCharacters(mainPosition, 1f, AnimatorLayerType.BaseLayer);
        OnActivateEvent?.Invoke(false);
        // Cleared after the event, so a listener told false still reads IsActive as true.
        IsActive = false;
        popup.Hide(popup.GiveWayToChat);
        sceneObjects.SetActive(false);
        ChangeCameraEvent?.Invoke(false);
        CustomeSoundController.PlayTransitionInChair();
        Progress.IsProgressOnPause = false;
    }

    /// <summary>
    /// Moves both models, the hidden one too, so a change of sex in the showroom only has to swap
    /// which is active.
    /// </summary>
    private void PlaceCharacters(Node spot, float scale, AnimatorLayerType layer)
    {
        foreach (var character in characterController)
        {
            // A model that is out on a walk would be carried off its spot by the walker.
            var model = character.CharacterTransform;
            // The parent is mainPosition for either spot and is set first, since LocalScale is
            // relative to it.
            model.SetParent(mainPosition);
            (model.LocalScale, model.Position, model.Rotation) = (new Vector3(scale), spot.Position, spot.Rotation);
            character.SetAnimationLayerActive(layer);
        }
    }

    private void RefreshCharacters()
    {
        var shown = (int)PlayerData.InfoWrapper.Sex;
        // The array position stands for the sex: with shown at 1, the model at index 1 is active
        // and the one at 0 is hidden.
        foreach (var (sex, character) in characterController.Index())
        {
            character.CharacterTransform.Active = sex == shown;
            character.SetAnimationLayerActive(AnimatorLayerType.RoomLayer);
        }
        // Dresses the model just shown; it has an effect only once that setup's Init has collected
        // its groups.
        characterSetup[shown].Refresh();
    }
}
