/*
 * Films body clips as strips of eight still frames. Cells gathers the clips under four headings,
 * Strips spreads the frames of a clip over its length, and Still poses a new figure for each
 * frame. Seated clips also get a plain chair and desk, built from the shared measures.
 */
namespace GoingLive.Playtest;

/// <summary>A strip of frames for each of the streamer's clips, as the room camera sees it. Walks are filmed by the tour.</summary>
public sealed class ClipsSheet : Sheet
{
    private const int Frames = 8;

    // The measures that every tier of chair and desk keeps to.
    private static readonly Model Workplace = new(m =>
    {
        // Seat, armrests and desk top are centred half their thickness below their measure, so the
        // upper face lies on it: the seat is 0.1 thick and its centre 0.05 lower.
        m.Box(0.8f, 0.1f, Measures.BackrestFront - Measures.SeatFront, Theme.Ink).At(0f, Measures.SeatTop - 0.05f, 0.025f);
        m.Box(0.8f, 0.6f, 0.1f, Theme.Ink).On(0f, Measures.SeatTop, Measures.BackrestFront + 0.05f);
        m.Box(0.08f, 0.05f, 0.45f, Theme.Ink).At(Measures.ArmrestInside + 0.04f, Measures.ArmrestTop - 0.025f, 0.05f).MirrorX();
        m.Box(1.4f, 0.06f, 0.36f, Color.White).At(0f, Measures.DeskTop - 0.03f, Measures.DeskNearEdge - 0.18f);
        m.Box(0.52f, 0.04f, 0.19f, Theme.Action, round: 0.01f).On(Measures.Keyboard);
        m.Dome(0.06f, Theme.Action).Scale(0.9f, 0.9f, 1.3f).On(Measures.Mouse);
    });

    /// <summary>
    /// One column for each frame, so a clip fills one row.
    /// </summary>
    public override int Columns => Frames;

    public override int CellHeight => 270;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells()
    {
        (string Name, PoseClip<BodyPose> Clip)[] working =
        [
            ("type", SeatedClips.TypingCalm()), ("type fast", SeatedClips.TypingLively()),
            ("browse", SeatedClips.BrowsingCalm()), ("browse lively", SeatedClips.BrowsingLively()),
            ("guest invite", GuestClips.Invite()), ("guest chat", GuestClips.Chat()),
        ];
        (string Name, PoseClip<BodyPose> Clip)[] idling =
        [
            ("look", StandingClips.LookAround()), ("swagger", StandingClips.Swagger()), ("bop", StandingClips.Bop()),
            ("vlog", StandingClips.Vlog()),
        ];
        (string Name, PoseClip<BodyPose> Clip)[] dressing =
        [
            ("greet", StandingClips.Greet()), ("admire", StandingClips.Admire()), ("twirl", LeapClips.Twirl()),
            ("take off", LeapClips.TakeOff()), ("land", LeapClips.Land()),
        ];
        return
        [
            .. Strips("Desk", working, isSeated: true), .. Strips("Bored", BoredomClips.All(new Character()), isSeated: true),
            .. Strips("Idle", idling, isSeated: false), .. Strips("Dress", dressing, isSeated: false),
        ];
    }

    /// <summary>
    /// The frame times stay inside the clip: one of 4 s is shown from 4 * 0.43 / 8 = 0.215 s to 4 *
    /// 7.43 / 8 = 3.715 s. The sexes take turns by row, starting anew under each heading.
    /// </summary>
    private static IEnumerable<(string, ModelPicture)> Strips(string heading, (string Name, PoseClip<BodyPose> Clip)[] clips,
        bool isSeated) =>
        from row in clips.Index()
        from frame in Enumerable.Range(0, Frames)
        let time = row.Item.Clip.Seconds * (frame + 0.43f) / Frames
        select ($"{heading}: {row.Item.Name} {time:0.0}",
            new ModelPicture(() => Still((SexType)(row.Index % 2), row.Item.Clip, time, isSeated))
            {
                // The pitch below hangs on the heading's text, so renaming "Dress" would also move
                // its camera.
                Yaw = isSeated ? -25f : -12f,
                Pitch = heading == "Dress" ? 7f : RoomPlan.CameraPitch,
                Proportions = 0.8f,
                Frame = (new Vector3(0f, 1.1f, 0f), 2.3f),
            });

    private static Node Still(SexType sex, PoseClip<BodyPose> clip, float time, bool isSeated) =>
        Figure.InFirstOutfit(sex).Strike(clip, time).Node.Add(isSeated ? Workplace.Show() : new Node());
}
