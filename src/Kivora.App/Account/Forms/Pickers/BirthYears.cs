namespace Kivora.App.Account;

/// <summary>The years of birth that the lists offer.</summary>
internal static class BirthYears
{
    private const int YoungestAge = 3;
    private const int OldestAge = 79;

    /// <summary>The latest first.</summary>
    public static List<int> Offered(World world)
    {
        var thisYear = world.Clock.GetLocalNow().Year;
        return [.. Enumerable.Range(YoungestAge, OldestAge - YoungestAge + 1).Select(age => thisYear - age)];
    }
}
