namespace RummyGame.Common;

/// <summary>The line that gives the address instead, when nothing on the system can open a link.</summary>
internal static class LinkNotice
{
    public static string ForPage(string url) => $"No browser opened the page. Its address: {url}";

    public static string ForMail(string address) => $"No mail program could be opened. Write to {address}";

    /// <summary>Opens the link, or else shows the address on the line, also when the system tells so only later.</summary>
    public static void OpenOrShow(string url, Label line) => Application.OpenLink(url, () => Show(line, ForPage(url)));

    public static void Show(Label line, string text)
    {
        line.Text = text;
        line.SceneObject.Active = true;
    }
}
