namespace Kivora.App.Data;

/// <summary>What the sign-up and profile forms collect, step by step.</summary>
public sealed class RegisterInfoModel
{
    public string? userId { get; set; }
    public string? accountId { get; set; }
    public int avatarId { get; set; }
    public string profileName { get; set; } = "";
    public int birthYear { get; set; }
    public Grade grade { get; set; }
    public bool canMath { get; set; }
    public bool can4Operations { get; set; }
    public bool canReadAlphabet { get; set; }
    public bool canReadAndWrite { get; set; }

    /// <summary>The goals that the parent ticked, in the order of the goal page.</summary>
    public List<bool> targetProgress { get; set; } = [];

    public string? email { get; set; }
    public string? password { get; set; }

    /// <summary>The user's id at the social sign-in provider.</summary>
    public string? connectUId { get; set; }

    public LoginType loginType { get; set; }

    /// <summary>A guest's proof, made from the service's authentication id.</summary>
    public string? token { get; set; }

    /// <summary>The account whose invitation link was followed.</summary>
    public string refAccountId { get; set; } = "";
}
