/*
 * Checks the clothing content for both sexes: texts and pictures for the slots and their items,
 * the triangle cost of a full outfit, and the room hair leaves to a headrest. The text test plays
 * a game, since the language comes from its options. The other two dress a Figure and measure the
 * geometry that DrawList makes of it.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class WardrobeTests
{
    private const int TriangleBudget = 9000;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_item_has_texts_and_a_picture(string language) => Play.Fresh(new PlayOptions { Language = language }, _ =>
    {
        foreach (var slot in Enum.GetValues<SexType>().SelectMany(sex => Wardrobe.Setup(sex).VisualData))
        {
            // Counts the shown names rather than the keys, so two items whose keys lead to the
            // same text fail.
            Assert.Equal(9, slot.item.DistinctBy(item => Localizator.localized(item.nameKey)).Count());
            Assert.False(slot.tabIcon.IsMissing);
            Assert.All(slot.item, item => Assert.True(((ModelPicture)item.icon).Stage(64, 64).Result.List.TriangleCount > 0));
            string[] keys = [slot.nameKey, slot.descriptionKey, slot.popupHeaderKey,
                .. slot.item.SelectMany(item => new[] { item.nameKey, item.descriptionKey })];
            // A missing text comes back as its key, so the first character is checked against the
            // capitals, quotes or digits of a real text.
            Assert.All(keys, key => Assert.Matches(language == "ru" ? "^[А-ЯЁ«]" : "^[A-Z0-9]", Localizator.localized(key)));
        }
    });

    [Theory]
    [InlineData(SexType.Male)]
    [InlineData(SexType.Female)]
    public void The_costliest_outfit_keeps_to_the_triangle_budget(SexType sex) => Play.Isolated(() =>
    {
        // Each garment is weighed alone, then the heaviest of each slot are worn together, which
        // spares trying every combination.
        var outfit = Array.ConvertAll(Enum.GetValues<VisualType>(), slot => Wardrobe.Items(sex, slot).MaxBy(item => Triangles(item))!);
        Assert.InRange(Triangles(outfit), 0, TriangleBudget);

        int Triangles(params Garment[] worn) => DrawList.Of(new Figure(sex, new Complexion()).PutOn(worn).Node).TriangleCount;
    });

    [Theory]
    [InlineData(SexType.Male)]
    [InlineData(SexType.Female)]
    public void No_hair_pokes_into_a_headrest(SexType sex) => Play.Isolated(() =>
    {
        PoseClip<BodyPose>[] clips =
        [
            SeatedClips.TypingCalm(), SeatedClips.TypingLively(), SeatedClips.BrowsingCalm(), SeatedClips.BrowsingLively(),
            .. BoredomClips.All(new Character()).Select(boredom => boredom.Clip),
        ];
        Assert.All(Wardrobe.Items(sex, VisualType.Hair), hair =>
        {
            var figure = new Figure(sex, new Complexion()).PutOn(hair);
            // Z grows towards the back. Each clip is sampled at 24 even steps from its start, the
            // last at 23/24 of its length.
            var rearmost = clips.Max(clip => Enumerable.Range(0, 24).Max(i => Rearmost(figure.Strike(clip, clip.Seconds * i / 24f))));
            Assert.True(rearmost <= Measures.HeadrestFront, $"{hair.Name} reaches {rearmost}");
        });

        static float Rearmost(Figure figure) =>
            DrawList.Of(figure.Node).Models.Max(placed =>
                placed.Model.Mesh.Vertices.Max(vertex => Vector3.Transform(vertex.Position, placed.Matrix).Z));
    });
}
