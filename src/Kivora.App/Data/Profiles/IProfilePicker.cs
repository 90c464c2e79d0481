namespace Kivora.App.Data;

/// <summary>The screen on which the family says who is playing: the root of the template "UserSelection".</summary>
public interface IProfilePicker
{
    /// <summary>Called with the chosen child's user id.</summary>
    Action<string>? DidSelectUser { get; set; }
}
