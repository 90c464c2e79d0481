/*
 * Being strings, the codes keep their leading zeros; as a number, "0010" would show as 10. The
 * sequence has gaps: 0003, 0005 and 0012 are not defined here.
 */
namespace Kivora.App.Core;

/// <summary>The codes that the error dialog shows, by what failed.</summary>
public static class ErrorCodes
{
    public const string Configuration = "0001";
    public const string ConfigurationFiles = "0002";
    public const string Catalog = "0004";
    public const string SignIn = "0006";
    public const string Path = "0007";
    public const string GameFromPath = "0008";
    public const string GameFromCatalogue = "0009";
    public const string Request = "0010";
    public const string Content = "0011";
    public const string StoreItems = "0013";
}
