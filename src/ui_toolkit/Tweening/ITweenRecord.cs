namespace CFramework;

/// <summary>A value that a <see cref="TweenRunner{T}"/> can run from its start to its target.</summary>
public interface ITweenRecord
{
    bool ignoreTimeScale { get; }

    /// <summary>In seconds.</summary>
    float duration { get; }

    /// <summary>Hands the value at a progress from 0 to 1 to the step callback.</summary>
    void TweenValue(float percentage);

    /// <summary>Whether there is a step callback.</summary>
    bool ValidTarget();

    void Finish();
}
