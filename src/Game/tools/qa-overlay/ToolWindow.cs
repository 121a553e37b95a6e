namespace Korimbel.TestingGameplay;

/// <summary>Keeps taps and keys from the game while its node is active, and reports the back key.</summary>
public sealed class ToolWindow : Component, IUpdatable
{
    private static int openCount;

    public event Action? BackPressed;

    public void Update()
    {
        if (Input.CapturedKeyDown(InputKey.Escape))
            BackPressed?.Invoke();
    }

    protected override void OnEnable() => Input.IsCaptured = ++openCount > 0;

    protected override void OnDisable() => Input.IsCaptured = --openCount > 0;
}
