/*
 * Yields two cells for each room, so a room fills a row: first at tier 0 in an upright 9:16 frame,
 * then decorated in a wider one.
 */
namespace GoingLive.Playtest;

/// <summary>Every room as the game opens on it, and whole with its decor.</summary>
public sealed class RoomsSheet : Sheet
{
    public override int Columns => 2;
    public override int CellHeight => 860;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells()
    {
        // The index doubles as the LocationType, so Rooms.All must keep the enum's order.
        foreach (var (index, plan) in Rooms.All.Index())
        {
            yield return ($"{(LocationType)index} bare",
                RoomPictures.Of(plan, RoomPlan.CameraSize, 9f / 16f, decorated: false, () => RoomScene.Furnished(plan, 0)));
            yield return ($"{(LocationType)index} whole",
                RoomPictures.Of(plan, 4.5f, 1.12f, decorated: true, () => RoomScene.Furnished(plan, int.MaxValue)));
        }
    }
}
