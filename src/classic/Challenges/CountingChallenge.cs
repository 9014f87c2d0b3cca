using System.Globalization;
using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>A challenge that counts up to a target.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class CountingChallenge : Challenge
{
    [JsonProperty]
    public int count;

    [JsonProperty]
    public int target;

    protected CountingChallenge() { }

    /// <summary>A fresh challenge of the definition, with its target from "n".</summary>
    protected CountingChallenge(Challenge definition)
    {
        CopyDefinition(definition);
        (count, target) = (0, Parameter(definition, "n"));
    }

    public int Count
    {
        get => count;
        set => count = value;
    }

    public int Target
    {
        get => target;
        set => target = value;
    }

    /// <summary>A whole percentage, 0 while there is no target.</summary>
    public override int Progress => target == 0 ? 0 : (int)(count * 100L / target);

    public override string ProgressText =>
        string.Create(CultureInfo.InvariantCulture, $"{count} / {target}");

    /// <summary>Completes the challenge once the count has reached the target.</summary>
    protected void CheckCompletion()
    {
        if (count >= target)
            state = ChallengeState.Completed;
    }
}
