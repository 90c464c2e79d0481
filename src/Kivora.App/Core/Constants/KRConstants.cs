namespace Kivora.App.Core;

/// <summary>The vocabulary that the whole app shares.</summary>
public static partial class KRConstants
{
    /// <summary>False in a build that must only ever speak to the test service.</summary>
    public static readonly bool isProduction = true;

    /// <summary>True in the edition made for schools and companies.</summary>
    public static readonly bool isCorporate = false;

    /// <summary>The usual port of the competition's web socket.</summary>
    public const int WSPort = 9191;

    public const string competitionAgreementKey = "CompetitionAgreementKey";

    /// <summary>The memberships that mark an account as a school's or a company's.</summary>
    public enum MembershipType
    {
        B2BActive = 31,
        B2BPassive = 34,
    }

    /// <summary>How the service asks the app to run.</summary>
    public enum RunMode
    {
        Normal = 0,
        Test = 1,
        Maintenance = 2,
    }

    /// <summary>How an account signs in.</summary>
    public enum LoginType
    {
        NotLoggedIn = 0,
        Email = 1,
        Facebook = 2,
        Google = 3,
        Guest = 4,
    }

    /// <summary>The platform numbers of the service's protocol.</summary>
    public enum Platform
    {
        Net = 1,
        Android = 2,
        IOS = 3,
        Co = 4,
    }

    /// <summary>A child's school year. The names key the rows of the games' parameter files.</summary>
    public enum Grade
    {
        Kindergarten = 0,
        Grade1 = 1,
        Grade2 = 2,
        Grade3 = 3,
        Grade4 = 4,
        Grade5 = 5,
        Grade6 = 6,
        PreSchool = 97,
        Adult = 98,
        NonSelected = 99,
    }

    /// <summary>A page that a link or a message can open.</summary>
    public enum DirectionPage
    {
        Path = 0,
        Store = 1,
        Packages = 2,
        Fitness = 3,
        Performance = 4,
        Competition = 7,
        Suggest = 8,
        ConnectAccount = 10,
    }
}
