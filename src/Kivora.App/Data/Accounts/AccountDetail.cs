namespace Kivora.App.Data;

/// <summary>Who an account belongs to, and which parts of the app it is shown.</summary>
public sealed class AccountDetail(LenientJson json = default)
{
    public string accountId { get; set; } = json["accountId"].Text ?? "";

    /// <summary>A password that the service made itself; a chosen one never comes back.</summary>
    public string? password { get; set; } = json["password"].Text;

    public string? email { get; set; } = json["email"].Text;

    /// <summary>The kind of the sign-in just made, which the sign-in engine fills in.</summary>
    public LoginType loginType { get; set; }

    public bool showCompetitionMenu { get; set; } = json["showCompetitionMenu"].Bool;
    public bool B2BShowPackagesMenu { get; set; } = json["B2BShowPackagesMenu"].Bool;
    public bool B2BShowPerformanceMenu { get; set; } = json["B2BShowPerformanceMenu"].Bool;
    public bool B2BShowGymMenu { get; set; } = json["B2BShowGymMenu"].Bool;
    public MembershipType membershipType { get; set; } = (MembershipType)json["membershipTypeId"].Int;
    public string? loadingLogo { get; set; } = json["loadingLogo"].OptionalText;
    public bool allowEmail { get; set; } = json["allowEmail"].Bool;
    public bool allowNotification { get; set; } = json["allowNotification"].Bool;
    public string? username { get; set; } = json["username"].Text;
    public string registrationChannel { get; } = ChannelName((Platform)json["registrationChannel"].Int);
    public string? countryId { get; } = json["countryId"].Text;

    /// <summary>Whether a school or a company holds the account.</summary>
    public bool IsCorporate => membershipType is MembershipType.B2BActive or MembershipType.B2BPassive;

    private static string ChannelName(Platform platform) =>
        platform switch
        {
            Platform.Net => "KivoraNet",
            Platform.Android => "Android",
            Platform.IOS => "Ios",
            Platform.Co => "KivoraCo",
            _ => "None",
        };
}
