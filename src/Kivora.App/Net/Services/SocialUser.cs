namespace Kivora.App.Net;

/// <summary>Who a social provider says has signed in; the user may withhold the e-mail address.</summary>
public sealed record SocialUser(string Id, string? Email);
