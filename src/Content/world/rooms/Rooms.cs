/*
 * Lists the room plans so that a location's number is its index, both for Of and for the decor
 * icons that Register supplies when the asset is requested.
 */
namespace GoingLive.Content;

/// <summary>The plan of every location.</summary>
public static class Rooms
{
    /// <summary>In the order of <see cref="LocationType"/>.</summary>
    public static readonly IReadOnlyList<RoomPlan> All =
        [Garage.Plan, Bedroom.Plan, Attic.Plan, Loft.Plan, Den.Plan, Villa.Plan, Penthouse.Plan];

    /// <summary>
    /// A location without a plan in the list throws.
    /// </summary>
    public static RoomPlan Of(LocationType location) => All[(int)location];

    public static void Register() => Resources.Register(DecorResourceSetup.AssetPath, () => new DecorResourceSetup
    {
        data = [.. All.Select((plan, index) =>
            new DecorResourceSetup.DecorOnLocation(index, [new LevelIconPair(0, new ModelPicture(plan.DecorSample))]))],
    });
}
