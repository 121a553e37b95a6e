namespace Korimbel;

/// <summary>An ad network's side that serves rewarded ads.</summary>
public interface INetworkRewarded
{
    void OnInitRewarded(Action onComplete, Action onClose, Action onLoaded);

    void OnBeginLoadRewarded();

    bool IsRewardedReady();

    void ShowRewarded();

    bool IsRewardedEnabled();
}
