/*
 * Finds a store item's picture by its type, so the order of data does not matter.
 */
namespace Data;

/// <summary>The pictures of the store's items.</summary>
public sealed class StoreOfferSetup
{
    public sealed record StoreOffer(StoreOfferType type, Picture icon);

    public required StoreOffer[] data { get; init; }

    public Picture? GetIcon(StoreOfferType type) => Array.Find(data, offer => offer.type == type)?.icon;
}
