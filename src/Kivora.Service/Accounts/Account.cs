namespace Kivora.Service;

/// <summary>How an account came to be.</summary>
internal enum AccountKind
{
    Family = 0,
    Social = 1,
    Corporate = 2,
}

/// <summary>A family's sign-in, under which its children's profiles hang.</summary>
internal sealed class Account
{
    public string Id { get; init; } = RandomText.Id();
    public AccountKind Kind { get; init; }

    /// <summary>The digest of the social or corporate identity that opens this account.</summary>
    public string? Identity { get; init; }
    public string? Email { get; set; }
    public string? EmailKey => Email is null ? null : EmailAddress.KeyOf(Email);

    /// <summary>The hash of the password that the family chose.</summary>
    public string? PasswordHash { get; set; }

    /// <summary>The hash of the password that the service made, the only kind that a reply may carry.</summary>
    public string? SecretHash { get; set; }

    /// <summary>The hash of a password that waits in the outbox and has not been used yet.</summary>
    public string? RecoveryHash { get; set; }
    public bool AllowEmail { get; set; }
    public bool AllowNotification { get; set; }
}
