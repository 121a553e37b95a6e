/*
 * Holds a male and a female set of model, animator, face, driver, clothes and equipment, and picks
 * between them by the sex saved in PlayerData. Init publishes the static instance and calls
 * Refresh, which switches one set on and the other off; the same Refresh answers OnSexChangedEvent
 * until BaseController.Destroy unsubscribes it. Other controllers, such as DressingRoomController,
 * reach the current set through the properties. These look the sex up on each read, so a result
 * must not be kept across a change of sex.
 */
namespace Controllers;

/// <summary>Shows the streamer and the dressing-room double of the saved sex, and tells everyone else which they are.</summary>
public sealed class SexController : BaseController
{
    public static SexController instance { get; private set; } = null!;

    public required VisualSetup setupMale { get; init; }
    public required VisualSetup setupFemale { get; init; }
    public required VisualCharacterSceneSetup maleSceneSetup { get; init; }
    public required VisualCharacterSceneSetup femaleSceneSetup { get; init; }
    public required Character characterMale { get; init; }
    public required Character characterFemale { get; init; }
    public required Animator animatorMale { get; init; }
    public required Animator animatorFemale { get; init; }
    public required FaceEmotionsTest faceMaleController { get; init; }
    public required FaceEmotionsTest faceFemaleController { get; init; }
    public required FaceEmotionsTest duetFaceMaleController { get; init; }
    public required CharacterController maleCharacterController { get; init; }
    public required CharacterController femaleCharacterController { get; init; }
    public required CharacterVisualSetup maleVisualSetup { get; init; }
    public required CharacterVisualSetup femaleVisualSetup { get; init; }
    public required Animator maleDressAnimator { get; init; }
    public required Animator femaleDressAnimator { get; init; }
    public required EquipmentSceneSetup maleEquipmentSceneSetup { get; init; }
    public required EquipmentSceneSetup femaleEquipmentSceneSetup { get; init; }
    public required Node maleHand { get; init; }
    public required Node femaleHand { get; init; }

    public bool isMale => PlayerData.InfoWrapper.Sex == SexType.Male;
    public bool isFemale => PlayerData.InfoWrapper.Sex == SexType.Female;

    public VisualSetup Setup => isMale ? setupMale : setupFemale;
    public CharacterVisualSetup CharacterVisualSetup => isMale ? maleVisualSetup : femaleVisualSetup;
    public Animator DressAnimator => isMale ? maleDressAnimator : femaleDressAnimator;
    public Character Character => isMale ? characterMale : characterFemale;
    public Animator CharacterAnimator => isMale ? animatorMale : animatorFemale;
    public CharacterController CharacterController => isMale ? maleCharacterController : femaleCharacterController;
    public Node CharacterHand => isMale ? maleHand : femaleHand;

    public override void Init()
    {
        base.Init();
        // Set before Refresh, and replaced when the next scene's controller starts;
        // DressingRoomController reads it on every update to find the double.
        instance = this;
        Refresh();
    }

    /// <summary>
    /// Drives the face and the character controller of the current sex only; the other pair gets no
    /// updates from here until the saved sex changes.
    /// </summary>
    public override void CustomeUpdate()
    {
        (isMale ? faceMaleController : faceFemaleController).CustomeUpdate();
        CharacterController.CustomeUpdate();
    }

    public void Refresh()
    {
        characterMale.Node.Active = maleDressAnimator.Node.Active = isMale;
        characterFemale.Node.Active = femaleDressAnimator.Node.Active = isFemale;

        // The current face is activated after its node goes on, and the other is deactivated
        // before its node goes off.
        var (face, otherFace) = CurrentFirst(faceMaleController, faceFemaleController);
        face.Node.Active = true;
        face.Activate();
        otherFace.Deactivate();
        otherFace.Node.Active = false;
        // The duet face is switched on whichever sex is saved, so it takes no part in the swap.
        duetFaceMaleController.Node.Active = true;
        duetFaceMaleController.Activate();

        var (driver, otherDriver) = CurrentFirst(maleCharacterController, femaleCharacterController);
        driver.Activate();
        otherDriver.Deactivate();

        var (clothes, otherClothes) = CurrentFirst(maleSceneSetup, femaleSceneSetup);
        // Init collects the clothing groups and dresses the model before Activate subscribes it to
        // later changes. Repeated calls are harmless: Init collects anew, and Activate returns at
        // once when already subscribed.
        clothes.Init();
        clothes.Activate();
        otherClothes.Deactivate();

        var (equipment, otherEquipment) = CurrentFirst(maleEquipmentSceneSetup, femaleEquipmentSceneSetup);
        equipment.Activate();
        otherEquipment.Deactivate();
    }

    protected override void Subscribe() => PlayerData.InfoWrapper.OnSexChangedEvent += Refresh;

    protected override void UnSubscribe() => PlayerData.InfoWrapper.OnSexChangedEvent -= Refresh;

    /// <summary>
    /// With Sex at Female, the pair (maleSceneSetup, femaleSceneSetup) comes back as
    /// (femaleSceneSetup, maleSceneSetup), so Refresh can switch on the first and off the second
    /// without branching.
    /// </summary>
    private (T Current, T Other) CurrentFirst<T>(T male, T female) => isMale ? (male, female) : (female, male);
}
