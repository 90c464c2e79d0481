namespace Kivora.App.Data;

/// <summary>The form that asks for a child's grade and skills: the root of the template "PremiumPopUp".</summary>
public interface IGradeForm
{
    /// <summary>Called once the service has accepted the answers.</summary>
    Action? DidClick { get; set; }
}
