/*
 * Shows a single shared notice dialog, taken from the scene or created from its template. Show
 * fills in the labels and activates the node; Hide destroys it, so the next use of Instance
 * obtains another.
 */
namespace Korimbel;

/// <summary>The SDK's notice: a header, a text and one button.</summary>
public sealed class KorimbelDialog : Component
{
    public const string TemplatePath = "GDPR/KorimbelDialog";

    private static KorimbelDialog? instance;

    /// <summary>
    /// A dialog destroyed elsewhere is replaced too, not just one closed through Hide.
    /// </summary>
    public static KorimbelDialog Instance => instance is { IsDestroyed: false }
        ? instance
        : instance = Templates.FindOrCreate<KorimbelDialog>(TemplatePath);

    public required Label header { get; init; }

    public required Label text { get; init; }

    public required Label button { get; init; }

    public void Show(string title, string message, string buttonText)
    {
        header.Text = title;
        text.Text = message;
        button.Text = buttonText;
        Node.Active = true;
    }

    public void Hide()
    {
        Node.Active = false;
        instance = null;
        Node.Destroy();
    }
}
