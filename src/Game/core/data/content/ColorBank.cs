namespace Controllers;

/// <summary>A scene's own set of the button and chat colours.</summary>
public sealed class ColorBank : BaseController
{
    public static ColorBank? instance { get; private set; }

    public required ColorBase Colors { get; init; }

    public override void Init()
    {
        base.Init();
        instance = this;
    }

    protected override void OnDestroyCustom() => instance = null;
}
