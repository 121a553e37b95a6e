namespace Korimbel;

/// <summary>The banner waterfall. This SDK serves no banners.</summary>
public sealed class KorimbelBannerWrapper
{
    public bool IsEnabled => false;

    public void Load() { }

    public void Show() { }

    public void Hide() { }
}
