namespace CFramework;

/// <summary>The hosts and links that a publisher configures. A link left null opens a page shipped with the game.</summary>
public sealed record ExternalLinks
{
    public string IconHost { get; init; } = AppConst.Loopback;

    public string TrackingHost { get; init; } = AppConst.Loopback;

    public string SupportEmail { get; init; } = "support@localhost";

    /// <summary>This application in its store.</summary>
    public string? Store { get; init; }

    /// <summary>A sibling application in a web store.</summary>
    public string? SiblingStore { get; init; }

    public string? Terms { get; init; }

    public string? Privacy { get; init; }
}
