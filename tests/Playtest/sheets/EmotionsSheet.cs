/*
 * Pairs each sex with each emotion and builds a new figure and complexion for every picture.
 */
namespace GoingLive.Playtest;

/// <summary>The ten emotions on both sexes, through the skin tones.</summary>
public sealed class EmotionsSheet : Sheet
{
    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        from sex in Enum.GetValues<SexType>()
        from emotion in Enum.GetValues<TypeFaceEmotion>()
        select ($"{sex} {emotion}",
            new ModelPicture(() => Portrait(sex, emotion)) { Yaw = -12f, Pitch = 6f, Frame = (new Vector3(0f, 1.56f, 0f), 1.3f) });

    private static Node Portrait(SexType sex, TypeFaceEmotion emotion)
    {
        var complexion = new Complexion();
        // The emotion's number picks the tone and wraps round at SkinTypeLength, so both sexes
        // show an emotion in the same tone.
        complexion.Skin.MainTexture = Complexion.Skins.GetSkinTexture((SkinType)((int)emotion % Constants.SkinTypeLength));
        return new Figure(sex, complexion).PutOn(Wardrobe.FirstOutfit(sex)).Show(emotion).Node;
    }
}
