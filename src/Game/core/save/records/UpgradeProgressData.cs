namespace PlayerSaveData;

/// <summary>What has been bought for the rooms.</summary>
public sealed class UpgradeProgressData
{
    public List<Upgrade> UpgradeList = [];
    public List<DecorInfo> DecorList = [];
}
