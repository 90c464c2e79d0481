namespace Kivora.Packer;

/// <summary>A path as its generator declares it.</summary>
sealed record PathDraft(int Id, IReadOnlyList<int> Rewards, BundleDraft Bundle, string Origin);
