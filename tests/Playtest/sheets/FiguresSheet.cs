/*
 * Strikes the greeting clip at a chosen time for each of four camera angles, with a new figure for
 * every picture.
 */
namespace GoingLive.Playtest;

/// <summary>Both sexes from all round.</summary>
public sealed class FiguresSheet : Sheet
{
    /// <summary>
    /// One column for each view, so each sex fills a row.
    /// </summary>
    public override int Columns => 4;

    public override int CellHeight => 600;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        from sex in Enum.GetValues<SexType>()
        from view in new (float Yaw, float Pitch, float Time)[] { (-8f, 6f, 1.5f), (-45f, 30f, 4f), (-90f, 5f, 0f), (150f, 30f, 0f) }
        select ($"{sex} {view.Yaw}",
            new ModelPicture(() => Figure.InFirstOutfit(sex).Strike(StandingClips.Greet(), view.Time).Node)
            {
                Yaw = view.Yaw,
                Pitch = view.Pitch,
                Proportions = 0.72f,
            });
}
