namespace Kivora.Service;

/// <summary>Keeps which items each child has unlocked, bought and put on.</summary>
internal sealed class Wardrobe(Database database, Catalogue catalogue)
{
    /// <summary>The items that stay locked until a chest has been opened.</summary>
    private readonly HashSet<int> rewards = [.. catalogue.Paths.SelectMany(path => path.Rewards)];

    /// <summary>The whole store, in its order.</summary>
    public List<Offer> OffersTo(Profile child)
    {
        var outfit = OutfitOf(child);
        var held = database
            .Query<Holding>("SELECT ItemId, IsOwned, IsNew FROM ProfileItems WHERE ProfileId = @Id", new { child.Id })
            .ToDictionary(holding => holding.ItemId);
        return [.. catalogue.Items.Select(item => OfferOf(item, held.GetValueOrDefault(item.Id), outfit))];
    }

    /// <summary>The worn items, in the order in which they were put on.</summary>
    public IEnumerable<Offer> WornBy(Profile child)
    {
        var outfit = OutfitOf(child);
        return OffersTo(child)
            .Where(offer => offer.Status == ItemStatus.Worn)
            .OrderBy(offer => outfit.IndexOf(offer.Item.Id));
    }

    public static void Dress(Profile child, IEnumerable<int> itemIds) =>
        child.Outfit = string.Join(',', itemIds.Distinct());

    /// <summary>Puts an item up for sale as new, unless the child has found it before.</summary>
    public void Unlock(Profile child, int itemId) =>
        database.Execute(
            "INSERT OR IGNORE INTO ProfileItems VALUES (@Id, @itemId, FALSE, TRUE)",
            new { child.Id, itemId }
        );

    public void Give(Profile child, int itemId) =>
        database.Execute("REPLACE INTO ProfileItems VALUES (@Id, @itemId, TRUE, FALSE)", new { child.Id, itemId });

    public void MarkSeen(Profile child) =>
        database.Execute("UPDATE ProfileItems SET IsNew = FALSE WHERE ProfileId = @Id AND IsNew", new { child.Id });

    private List<int> OutfitOf(Profile child) =>
        child.Outfit is null
            ? [.. catalogue.Items.Where(item => item.IsDefault).Select(item => item.Id)]
            : [.. child.Outfit.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    private Offer OfferOf(StoreItem item, Holding? holding, List<int> outfit)
    {
        if (item.IsDefault || holding is { IsOwned: true })
            return new Offer(item, outfit.Contains(item.Id) ? ItemStatus.Worn : ItemStatus.Owned, IsNew: false);

        var isLocked = holding is null && rewards.Contains(item.Id);
        return new Offer(item, isLocked ? ItemStatus.Locked : ItemStatus.ForSale, holding is { IsNew: true });
    }

    private sealed class Holding
    {
        public int ItemId { get; init; }
        public bool IsOwned { get; init; }
        public bool IsNew { get; init; }
    }
}
