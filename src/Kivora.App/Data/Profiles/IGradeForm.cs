namespace Kivora.App.Data;

/// <summary>The form that asks for a child's grade and skills: the root of the template "PremiumPopUp".</summary>
public interface IGradeForm
{
    /// <summary>Called once the form has closed, whether or not the answers could be saved.</summary>
    Action? DidClick { get; set; }
}
