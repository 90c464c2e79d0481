namespace Kivora.Service;

/// <summary>What the app needs to sign in to an account of this computer again: its id, any address, and a password.</summary>
public sealed record LocalSignIn(string AccountId, string? Email, string Password);
