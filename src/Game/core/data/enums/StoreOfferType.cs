namespace Data;

/// <summary>The items of the store.</summary>
public enum StoreOfferType
{
    BitsForAds = 0,
    HardToSoft_1 = 5,
    HardToSoft_2 = 6,
    HardToSoft_3 = 7,
}
