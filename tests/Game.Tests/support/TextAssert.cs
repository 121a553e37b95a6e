namespace GoingLive.Tests;

/// <summary>What must hold of the texts in the current language.</summary>
internal static class TextAssert
{
    public static void AllExist(IEnumerable<string> keys) =>
        Assert.DoesNotContain(keys, key => Localizator.localized(key) == key || Localizator.localized(key) == "");
}
