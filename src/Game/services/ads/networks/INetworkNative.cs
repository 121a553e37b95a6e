namespace Korimbel;

/// <summary>An ad network's side that fills the game's own widgets with an ad.</summary>
public interface INetworkNative
{
    void OnInitNative();

    void LoadNative();

    bool IsSupported();

    void OnUpdateNative();

    bool IsNativeLoaded();

    Action? ShowNative(Node icon, Node label);
}
