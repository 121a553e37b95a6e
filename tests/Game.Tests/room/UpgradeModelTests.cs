/*
 * Tests the vertices of each upgrade model against zones built from the shared measures. Each rule
 * is a predicate that is true for a point where nothing may be; Strays applies it to all tiers of
 * a type and describes the offenders, and AssertNone fails with the whole list. A last test starts
 * the game in two languages to compare the models with the levels on sale and their texts.
 */
using GoingLive.Content;
using static GoingLive.Content.Measures;

namespace GoingLive.Tests;

/// <summary>Rooms are laid out and the streamer is posed from the shared measures alone, so every tier has to keep to them.</summary>
public sealed class UpgradeModelTests
{
    /// <summary>
    /// How far a vertex may cross a limit before it counts as a stray.
    /// </summary>
    private const float Slack = 0.015f;

    /// <summary>
    /// Back is the Z of the footprint's centre. The chair's lies at 0.25, and the table's halfway
    /// between the desk's edges, whose difference is its depth. Height is limited only downwards:
    /// nothing may sink below the floor.
    /// </summary>
    [Fact]
    public void Every_tier_keeps_within_its_floor_space()
    {
        (UpgradeType Type, Vector2 Size, float Back)[] spaces =
        [
            (UpgradeType.Bed, BedFootprint, 0f),
            (UpgradeType.BigChair, BigChairFootprint, 0f),
            (UpgradeType.MultimediaSystem, MultimediaFootprint, 0f),
            (UpgradeType.MusicInstrument, InstrumentFootprint, 0f),
            (UpgradeType.StudioEquipments, StudioEquipmentFootprint, 0f),
            (UpgradeType.CharacterChair, ChairFootprint, 0.25f),
            (UpgradeType.Table, new(2f * DeskHalfWidth, DeskNearEdge - DeskFarEdge), (DeskNearEdge + DeskFarEdge) / 2f),
        ];

        AssertNone(spaces.SelectMany(space => Strays(space.Type, "out of its footprint", point =>
            MathF.Abs(point.X) > space.Size.X / 2f + Slack || MathF.Abs(point.Z - space.Back) > space.Size.Y / 2f + Slack
            || point.Y < -Slack)));
    }

    /// <summary>
    /// The chair's zones are stacked: above the seat only the space between the armrests must be
    /// free, above the armrests the full width, and above the shoulders the limit moves to the
    /// headrest's front. The desk keeps space for knees below, hands above, and a circle of 0.15
    /// around the phone.
    /// </summary>
    [Fact]
    public void Every_chair_and_desk_leaves_room_for_the_streamer() => AssertNone(
    [
        .. Strays(UpgradeType.CharacterChair, "in the body", point =>
            point.Y > SeatTop + Slack && point.Z < BackrestFront - Slack && MathF.Abs(point.X) < ArmrestInside - Slack),
        .. Strays(UpgradeType.CharacterChair, "in the arms", point => point.Y > ArmrestTop + Slack && point.Z < BackrestFront - Slack),
        .. Strays(UpgradeType.CharacterChair, "in the head", point =>
            point.Y > SeatedShoulderHeight + Slack && point.Z < HeadrestFront - Slack),
        .. Strays(UpgradeType.Table, "in the legs", point =>
            point.Y < KneeRoomHeight && MathF.Abs(point.X) < KneeRoomHalfWidth && point.Z > -0.7f),
        .. Strays(UpgradeType.Table, "in the hands", point =>
            point.Y > DeskTop + 0.05f && point.X is > -0.5f and < 0.35f && point.Z > -0.65f),
        .. Strays(UpgradeType.Table, "in the phone", point =>
            point.Y is > DeskTop + Slack and < DeskTop + 0.35f && Vector3.Distance(point with { Y = DeskTop }, PhoneOnDesk) < 0.15f),
    ]);

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_level_on_sale_has_a_model_and_its_texts(string language) =>
        Play.Fresh(new PlayOptions { Language = language }, player =>
        {
            player.ReachRoom();
            foreach (var type in UpgradeModels.Kinds)
            {
                // The last tier that can be bought, counted from 0. With a step of 5 and a top
                // level of 20 it is 4, which asks for texts 0 to 4 and six models, one more than
                // there are texts.
                var last = Progress.Upgrades.GetUpgradeMaxLevel(type) / Constants.newUpgradeStep;
                Assert.Equal(last + 2, UpgradeModels.Tiers(type).Count);
                var names = Enumerable.Range(0, last + 1).Select(tier => $"upgrade_{(int)type}_{tier}");
                TextAssert.AllExist(names.SelectMany(name => (string[])[name, name + "_description"]));
            }
        });

    /// <summary>
    /// Joins all faults into the message, so one run lists every model to correct.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Merges a tier's stray points into one box, which shows where and how far the model sticks
    /// out. A box that stays empty means no fault, and the tier yields no line.
    /// </summary>
    private static IEnumerable<string> Strays(UpgradeType type, string where, Func<Vector3, bool> isStray) =>
        from tier in UpgradeModels.Tiers(type).Index()
        let points = tier.Item.Mesh.Vertices.Select(vertex => vertex.Position)
        let strays = points.Where(isStray).Aggregate(Bounds.Empty, (all, point) => all.With(point))
        where !strays.IsEmpty
        select $"{type} {tier.Index} is {where} from {strays.Min:0.00} to {strays.Max:0.00}";
}
