namespace Corvane.Platform;

/// <summary>A network that lists rewarded offers.</summary>
public interface IOfferWall
{
    bool IsConnected { get; }

    string Version { get; }

    void Connect(string key);

    void SetPrivacyPolicy(OfferWallPrivacy privacy);
}

/// <summary>What an <see cref="IOfferWall"/> is told about the user's consent.</summary>
public sealed record OfferWallPrivacy(bool SubjectToGdpr, string UserConsent, bool BelowConsentAge, string UsPrivacy);
