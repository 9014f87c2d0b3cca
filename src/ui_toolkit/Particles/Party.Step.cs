/*
 * Advances the effect by one fixed step, once KickStart has set PartyDown. Each particle is
 * advanced first, and those due to leave a trail are only noted in trailAddList; StepTrails then
 * fades the marks and makes the new ones. Last, dead particles are destroyed in burst mode, or
 * else started again in place, which keeps the party's count. Both trail lists are empty between
 * steps.
 */
namespace CFramework;

// What happens to particles and trails in each fixed step.
public partial class Party
{
    private readonly List<cParticle> trailAddList = [];
    private readonly Queue<cParticle> trailDeleteList = [];

    protected override void OnStep()
    {
        if (!PartyDown)
            return;

        foreach (var particle in party)
            Advance(particle);
        StepTrails();

        if (Spawner.Burst)
        {
            DestroyDead(party);
            return;
        }

        foreach (var particle in party)
        {
            if (!particle.Active)
                InitializeParticle(particle);
        }
    }

    private static void DestroyDead(List<cParticle> particles)
    {
        foreach (var particle in particles)
        {
            // The object goes first, since the list entry that leads to it is dropped below.
            if (!particle.Active)
                particle.Obj.Destroy();
        }

        particles.RemoveAll(static particle => !particle.Active);
    }

    /// <summary>
    /// The remainder keeps the sign of its operand, hence the second round: -10 gives -10, then
    /// 350. The result is below 360 and fits as an index into Orb.
    /// </summary>
    private static float WrapAngle(float degrees) => (degrees % OrbPoints + OrbPoints) % OrbPoints;

    private static Vector2 Swirl(cParticle particle)
    {
        var angles = particle.SwirlVelocity + particle.SwirlVelocitySet;
        angles = particle.SwirlVelocity = new Vector2(WrapAngle(angles.X), WrapAngle(angles.Y));
        return particle.SwirlRadius * new Vector2(Orb[(int)angles.X].X, Orb[(int)angles.Y].Y);
    }

    private void Advance(cParticle particle)
    {
        // Tested before it is lowered, so a count of 0 still waits one step and 2.5 waits three.
        // The last of them shows the alpha at once if there is no fade-in.
        if (particle.TickTock-- >= 0)
        {
            if (particle.TickTock < 0 && Fader.FadeIn == 0)
                particle.Alpha = particle.ColourSet.A;
            return;
        }

        Move(particle);
        if (Shaper.SizeModRate > 0)
            ResizeSprite(particle);
        if (Spawner.ResetOffscreen)
            OffViewCheck(particle);
        // Can only clear Active, so a particle that the area test has killed stays dead.
        particle.HandleFades();
        if (!particle.Active)
            return;

        if (Mixer.PulsarDelay > 0 && --particle.PulsarDelay < 1)
        {
            particle.PulsarDelay = Mixer.PulsarDelay.InSteps();
            particle.PulsarColourPick = Chance.Range(0, particle.PulsarColour.Length);
        }

        if (Trailer.Delay != 0 && particle.TrailDelay-- < 0)
        {
            // Restarts even if the draw below leaves no trail.
            particle.TrailDelay = Trailer.Delay.InSteps();
            if (Trailer.Generator <= 1 || Chance.Range(0, Trailer.Generator) == 0)
                trailAddList.Add(particle);
        }

        particle.Img.Color = particle.PulsarColour[particle.PulsarColourPick].WithAlpha(particle.Alpha);
    }

    private void Move(cParticle particle)
    {
        var swirl = Mover.SwirlVelocity.IsNearZero() ? default : Swirl(particle);
        // Stops short of zero: a speed of 5 with a throttle of 2 goes to 3, then 1, and stays
        // there.
        if (particle.Speed > particle.Throttle)
            particle.Speed -= particle.Throttle;
        particle.Gravity *= Mover.GravityMultiplier;
        particle.RecT.LocalPosition += (swirl + particle.Delta * particle.Speed + particle.Gravity).WithZ() * Clock.StepTime;
        particle.RecT.Turn(particle.Rotate * Clock.StepTime);

        for (var axis = 0; axis < 2; axis++)
        {
            // Compares the count before it is lowered: from 3 it turns on the third step. A count
            // that starts at 0 never turns.
            if ((int)particle.FlipDeltaSet[axis]-- == 1)
                (particle.FlipDeltaSet[axis], particle.Delta[axis]) = (Mover.FlipDelta[axis], -particle.Delta[axis]);
        }
    }

    private void ResizeSprite(cParticle particle)
    {
        // Capped so that the share below ends at 1. With a rate of 2, half a second gives a
        // quarter of SizeMod.
        particle.SizeRateMath = Math.Min(particle.SizeRateMath + Clock.StepTime, Shaper.SizeModRate);
        particle.RecT.Size = particle.SizeMod * (particle.SizeRateMath / Shaper.SizeModRate);
    }

    /// <summary>Kills a particle that is wholly outside the rectangle, or mirrors it and turns it back.</summary>
    private void OffViewCheck(cParticle particle)
    {
        var place = particle.RecT;
        // Above 0 only when the two no longer touch: a particle 100 wide in a rectangle 800 wide
        // is out once x passes 450 either way.
        var beyond = Vector2.Abs(place.LocalPosition.Flat()) - (place.Size + PRect.Size) / 2;
        if (beyond is { X: <= 0, Y: <= 0 })
            return;

        if (!particle.Bounce)
        {
            particle.Active = false;
            return;
        }

        var axis = beyond.Y > 0 ? 1 : 0;
        place.LocalScale = Transform.LocalScale.WithElement(axis, -place.LocalScale[axis]);
        particle.Delta[axis] *= -1;
    }

    private void StepTrails()
    {
        // Fades come first, so that marks ending in this step can serve the trails now due. With
        // three spent and two due, two are made active again and DestroyDead removes the third.
        foreach (var mark in trail)
        {
            mark.HandleFades();
            mark.Img.Color = mark.Colour;
            if (!mark.Active)
                trailDeleteList.Enqueue(mark);
        }

        foreach (var particle in trailAddList)
        {
            if (trailDeleteList.TryDequeue(out var spent))
                InitializeTrail(particle, spent);
            else
                trail.Add(InitializeTrail(particle));
        }

        trailAddList.Clear();
        trailDeleteList.Clear();
        DestroyDead(trail);
    }
}
