namespace Kivora.Service;

/// <summary>Something that the avatar can wear. Every child owns the default ones and starts out in them.</summary>
internal sealed record StoreItem(int Id, int CatId, int Price, string? Description, bool IsPremium, bool IsDefault);
