namespace GoingLive.Playtest;

/// <summary>The awards of the prestige ladder.</summary>
public sealed class AwardsSheet : Sheet
{
    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        Enumerable.Range(1, Awards.All.Count).Select(index => ($"Prestige {index}", Awards.Picture(index)));
}
