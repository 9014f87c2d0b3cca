namespace RummyGame.Classic;

/// <summary>How the particles of a theme drift.</summary>
public enum ParticleMotion
{
    /// <summary>Down, swaying from side to side: leaves, petals, snow.</summary>
    Fall,

    /// <summary>Slowly up, swaying: motes and sparks.</summary>
    Rise,

    /// <summary>Across, bobbing, flapping between the first two sprites: bats.</summary>
    Fly,
}
