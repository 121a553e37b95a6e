/*
 * Plays the real game and watches the streamer's face, hands and body react to taps, boredom, test
 * keys and changes of looks. Each test starts a fresh game and most seat the streamer with
 * SitForGood, which stops the behaviour's routines so that no walk interrupts. StreamerWatch looks
 * the streamer up at each use, so it keeps working after the model is swapped. Faces are judged by
 * the animator state they show, not by the emotion they were asked for.
 */
using GoingLive.Content;
using static GoingLive.Tests.StreamerWatch;

namespace GoingLive.Tests;

public class StreamerTests
{
    [Fact]
    public void Taps_make_the_streamer_talk_until_the_activity_has_faded() => Play.Fresh(player =>
    {
        List<bool> changes = [];
        CharacterController.OnTalkingChangeEvent += changes.Add;
        player.SitForGood();

        // The idle cycle may have the mouth talking already, which must not cancel the speech.
        Streamer.Find<FaceEmotionsTest>()!.SetEmotion(TypeFaceEmotion.talk);
        // The first second goes unchecked, to let the activity climb to the 0.3 that the later
        // taps demand.
        player.KeepTapping(1f);
        player.KeepTapping(6f, () =>
        {
            Assert.Equal(TypeFaceEmotion.talk, Shown(TypeFaceGroup.mouth));
            Assert.InRange(Rig.GetFloat(Constants.Activity), 0.3f, 1f);
        });

        player.Wait(4f);
        // Exactly one start and one end: a pause in the speech between two taps would add entries.
        Assert.Equal([true, false], changes);
    });

    [Fact]
    public void Left_alone_the_streamer_goes_through_all_six_boredoms_and_each_ends() => Play.Fresh(player =>
    {
        HashSet<string> states = [];
        HashSet<TypeFaceEmotion> eyes = [];
        var open = 0;
        // A boredom that starts before the last one has ended makes the count 2 and fails here.
        CharacterController.OnStartBoringEvent += _ => Assert.Equal(1, ++open);
        CharacterController.OnEndBoringEvent += () => open--;
        player.SitForGood();
        player.FrameSeconds = 0.05f;

        // The condition also gathers what it sees at each check, so a state has to last long
        // enough to be caught. It waits for open to return to 0, so that the sixth boredom is seen
        // to end as well.
        player.WaitUntil(() =>
        {
            states.Add(SeatedState);
            eyes.Add(Shown(TypeFaceGroup.eyes));
            return open == 0 && states.IsSupersetOf(["Doze", "Sulk", "Groove", "Yawn", "Wait", "Scheme"]);
        }, 600f);

        Assert.Superset(new HashSet<TypeFaceEmotion> { TypeFaceEmotion.sleep, TypeFaceEmotion.blink, TypeFaceEmotion.wtf }, eyes);
    });

    [Fact]
    public void Taps_wake_a_dozing_streamer_who_then_talks() => Play.Fresh(player =>
    {
        player.SitForGood();
        // Longer frames get through minutes of idling in fewer steps.
        player.FrameSeconds = 0.05f;
        player.WaitUntil(() => Shown(TypeFaceGroup.eyes) == TypeFaceEmotion.sleep, 600f);

        player.KeepTapping(2f);

        Assert.Equal(("Mouse", TypeFaceEmotion.talk), (SeatedState, Shown(TypeFaceGroup.mouth)));
        Assert.NotEqual(TypeFaceEmotion.sleep, Shown(TypeFaceGroup.eyes));
    });

    [Theory]
    [InlineData(SexType.Male)]
    [InlineData(SexType.Female)]
    public void The_hands_reach_the_mouse_and_the_keyboard(SexType sex) => Play.Fresh(player =>
    {
        player.SitForGood();
        Info.Sex = sex;
        // Things on the desk are given in the streamer's own space, so both points are taken to
        // world space first. The lower limits used below keep a hand from sinking into the thing,
        // the upper ones from missing it.
        float Gap(int hand, Vector3 thing) => Vector3.Distance(Bones(Bone.Hand)[hand].ToWorld(Anatomy.Knuckles), Streamer.ToWorld(thing));

        player.KeepTapping(4f, () => Assert.InRange(Gap(1, Measures.Mouse), 0.05f, 0.14f));
        player.WaitUntil(() => SeatedState == "Keys");
        player.Wait(0.5f);
        Assert.All([0, 1], hand => Assert.InRange(Gap(hand, Measures.Keyboard), 0.05f, 0.21f));
    });

    [Fact]
    public void An_emotion_key_shows_its_emotion_and_a_second_press_clears_it() => Play.Fresh(player =>
    {
        player.SitForGood();
        // The idle routines and the controller would change the face by themselves and hide what
        // the key did.
        Streamer.Find<FaceEmotionsTest>()!.StopAllRoutines();
        SexController.instance.CharacterController.Deactivate();

        // Skips the first two values. The same key is pressed twice for each emotion, and the
        // second press must bring back calm in every part of the face.
        foreach (var emotion in Enum.GetValues<TypeFaceEmotion>()[2..])
        {
            foreach (var expected in (TypeFaceEmotion[])[emotion, TypeFaceEmotion.calm])
            {
                player.Press(Constants.AnimatorTestKeyCode[(int)emotion]);
                player.Wait(0.2f);
                Assert.All(Enum.GetValues<TypeFaceGroup>(), part => Assert.Equal(expected, Shown(part)));
            }
        }
    });

    [Fact]
    public void Changing_sex_on_a_walk_swaps_the_model_in_place_and_each_cue_is_still_handled_once() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();
        player.WaitUntil(() => IsWalking);

        // Female comes twice in a row, as setting the same sex again must not leave a second model
        // either.
        foreach (var sex in (SexType[])[SexType.Female, SexType.Male, SexType.Female, SexType.Female])
        {
            Info.Sex = sex;
            player.Wait(1f);
            Assert.Equal(sex, Assert.Single(Scenes.FindAll<VisualCharacterSceneSetup>()).sexType);
            Assert.Equal(sex, Assert.Single(Scenes.FindAll<CharacterVisualSetup>()).sexType);
            Assert.Same(Walker.Node, Streamer.Parent);
        }

        SexController.instance.Character.CalmEyesEyebrowsMouth();
        // Two cues come straight after each other, and the later one must still hold five seconds
        // on, after four changes of sex.
        SexController.instance.Character.SleepEyesCalmEyebrowsMouth();
        player.Wait(5f);
        Assert.Equal(TypeFaceEmotion.sleep, Shown(TypeFaceGroup.eyes));
    });

    [Fact]
    public void The_skin_takes_the_saved_tone() => Play.Fresh(player =>
    {
        player.ReachQuietRoom();

        // Set while the streamer is already in the room, so the tone has to reach a model that
        // exists.
        Info.Skin = SkinType.tone_4;

        var hand = Bones(Bone.Hand)[0].Find<ModelView>()!;
        Assert.Equal(SkinController.instance.GetSkinColor(SkinType.tone_4), hand.Material!.Tint);
    });
}
