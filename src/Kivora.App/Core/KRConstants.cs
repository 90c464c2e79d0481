namespace Kivora.App.Core;

/// <summary>The vocabulary that the whole app shares.</summary>
public static class KRConstants;
