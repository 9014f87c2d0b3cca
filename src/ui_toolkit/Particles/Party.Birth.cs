/*
 * Creates particles and trail marks and gives each one the values of a new life. The parameterless
 * InitializeParticle builds an object and passes it to the overload that fills in the life, and
 * OnStep calls that overload directly to revive a dead particle. A value that a life uses up must
 * therefore be set again in the overload, not only where the object is built. KickStart has to set
 * PRect, View and Parent first. InitializeTrail does the same for a mark, from the particle that
 * leaves it.
 */
namespace CFramework;

// How particles and trails begin a life. The order of the random draws decides what a seeded run looks like.
public partial class Party
{
    private const float PlainSquareSize = 100;
    private const float SizeAtOnce = -1;
    private const float DimPulsarShare = 0.25f;

    private static readonly Vector3 GreyWeights = new(0.3f, 0.6f, 0.1f);

    /// <summary>-1 or 1.</summary>
    private static int FlipFlop() => Chance.Range(0, 2) * 2 - 1;

    /// <summary>
    /// An empty array gives the default and makes no draw. For the tuples in PickStart that is all
    /// zeros or false, which their patterns reject.
    /// </summary>
    private static T? PickFrom<T>(T[] items) => items.Length == 0 ? default : items[Chance.Range(0, items.Length)];

    private cParticle InitializeParticle()
    {
        var obj = Creator.AlternateSprite is { } template ? ObjectCopies.CreateObj(template, Parent) : NewImage();
        var image = obj.GetOrAdd<Image>();
        image.Material = Mixer.FxMaterial;
        (obj.Transform.Angles, obj.Transform.Pivot, obj.Transform.LocalScale) = (default, Creator.PivotPoint, Vector3.One);
        return InitializeParticle(new cParticle(image));
    }

    private SceneObject NewImage()
    {
        var obj = new SceneObject("particle", new Image { Sprite = PickFrom(Creator.SpriteImage), TakesPointer = false });
        // Must be set before the cParticle is made, because NativeSize reads it then if there is
        // no sprite.
        obj.Transform.Size = new Vector2(PlainSquareSize);
        obj.SetParent(Parent);
        return obj;
    }

    /// <summary>Starts a life. A reused particle keeps its sprite, and is mirrored and turned on from how it lay.</summary>
    private cParticle InitializeParticle(cParticle particle)
    {
        particle.Active = true;
        GiveSize(particle);
        // Staggers only the batch that KickStart makes. The particle joins the party later, so
        // Count is the number made before it, and the range of the wait grows with each one.
        particle.TickTock = staggersStarts && !Spawner.Burst && Creator.RandomStart != 0
            ? Chance.Range(1, EffectMath.rndhi * party.Count) * EffectMath.Jittered(Creator.RandomStart)
            : 0;
        particle.Life = Fader.Life.InSteps().Jittered(Fader.RandomLife);
        // Has to come before GivePulsarColours, which reads ColourSet.
        GiveColour(particle);
        particle.ConvertTimers(Fader);
        GivePulsarColours(particle);
        particle.RecT.LocalPosition = PickStart();
        GiveMotion(particle);
        if (!Mover.SwirlVelocity.IsNearZero())
            GiveSwirl(particle);
        GiveSpin(particle);
        particle.TrailDelay = Trailer.Delay.InSteps().Jittered(Trailer.RandomDelay);

        // Measured again after this particle has been placed, so a changed rectangle counts from
        // the next start point on.
        if (!(PRect.Size - ViewSet).IsNearZero())
            RefreshViewSizeVariables();
        return particle;
    }

    private void GiveSize(cParticle particle)
    {
        // Scales NativeSize and not the present size, so that repeated lives do not compound.
        // KickStart has already put the two bounds in order.
        particle.RecT.Size = particle.NativeSize * Chance.Range(Shaper.ScaleMin, Shaper.ScaleMax);
        if (Shaper.SizeModRate == 0)
            return;

        (particle.SizeMod, particle.SizeRateMath) = (new Vector2(Goal(0), Goal(1)), 0);
        particle.RecT.Size = Shaper.SizeModRate == SizeAtOnce ? particle.SizeMod : default;

        // A negative axis is not jittered: SizeMod (-1, 50) in a rectangle of 800 by 600 gives 800
        // by 50, before any jitter of the 50.
        float Goal(int axis) =>
            Shaper.SizeMod[axis] < 0 ? Math.Abs(PRect.Size[axis]) : Shaper.SizeMod[axis].Jittered(Shaper.RandomSize);
    }

    private void GiveColour(cParticle particle)
    {
        var given = Mixer.Colour;
        particle.FadeInAlpha = Mixer.RandomAlpha ? Chance.Range(1f, 0f) : 1;
        var rgb = new Vector3(
            Channel(given.R, Mixer.LockRed, Mixer.NoRed),
            Channel(given.G, Mixer.LockGreen, Mixer.NoGreen),
            Channel(given.B, Mixer.LockBlue, Mixer.NoBlue));
        // The weights add up to 1, so white stays white. For (1, 0.5, 0) the grey is 0.3 + 0.3 + 0
        // = 0.6, and a Desaturate of 0.5 then gives (0.8, 0.55, 0.3).
        var grey = new Vector3(Vector3.Dot(rgb, GreyWeights));
        if (Mixer.Desaturate > 0)
            rgb = Vector3.Lerp(rgb, grey, Mixer.Desaturate.Jittered(Mixer.RandomDesaturate));

        particle.ColourSet = new Color(rgb.X, rgb.Y, rgb.Z, Mixer.RandomAlpha ? particle.FadeInAlpha : given.A);
        particle.Img.Color = particle.Colour = particle.ColourSet.WithAlpha(0);

        // Leaving a channel out wins over the random mix, and a lock only guards against that mix.
        // Only a mixed channel uses up a draw.
        float Channel(float value, bool isLocked, bool isLeftOut) =>
            isLeftOut ? 0 : Mixer.Mixer && !isLocked ? Chance.Value : value;
    }

    private void GivePulsarColours(cParticle particle)
    {
        if (!PulsarColourSet[0])
            Mixer.PulsarColour[0] = particle.ColourSet;
        if (!PulsarColourSet[1])
            Mixer.PulsarColour[1] = Color.From(particle.ColourSet.ToVector() * DimPulsarShare);

        // Copied, because the shared array is overwritten for the next particle wherever a colour
        // was not given.
        particle.PulsarColour = [.. Mixer.PulsarColour];
        (particle.PulsarColourPick, particle.PulsarDelay) = (0, Mixer.PulsarDelay.InSteps());
    }

    private Vector3 PickStart()
    {
        var start = (Spawner.PopPop == 0 ? GetOrigin : PopPopOrigin).WithZ();
        if (Creator.AlternateParent.Exists())
            start += Transform.LocalPosition;

        (int Reach, int X, int Y)[] corners =
            [(Spawner.TopLeft, -1, 1), (Spawner.TopRight, 1, 1), (Spawner.BottomLeft, -1, -1), (Spawner.BottomRight, 1, -1)];
        // A corner replaces the whole start, including the parent's offset. With a TopRight of 50
        // in a view of 800 by 600, x falls from 351 to 400 and y from 251 to 300, as the upper
        // bound of a whole-numbered draw is left out.
        if (PickFrom(Array.FindAll(corners, corner => corner.Reach >= 1)) is ( >= 1 and var reach, var x, var y))
            start = new Vector3(x * (View.X / 2 - Chance.Range(0, reach)), y * (View.Y / 2 - Chance.Range(0, reach)), 0);

        (bool IsOn, int Axis, int Sign)[] edges =
            [(Spawner.ClampTop, 1, 1), (Spawner.ClampBottom, 1, -1), (Spawner.ClampLeft, 0, -1), (Spawner.ClampRight, 0, 1)];
        // Applied last and to one axis only, so the other keeps what the origin or the corner gave
        // it.
        if (PickFrom(Array.FindAll(edges, edge => edge.IsOn)) is (true, var axis, var sign))
            start[axis] = sign * View[axis] / 2;
        return start;
    }

    private void GiveMotion(cParticle particle)
    {
        var gravity = Mover.Gravity;
        particle.Bounce = Mover.Bounce;
        particle.Speed = Mover.Speed.Jittered(Mover.RandomSpeed);
        particle.Delta = Mover.RandomDelta ? new Vector2(Scatter(Mover.Delta.X), Scatter(Mover.Delta.Y)) : Mover.Delta;
        // Jittered without a flag, so that particles do not all turn at once. Move restarts the
        // count from the plain setting.
        particle.FlipDeltaSet = Mover.FlipDelta.Jittered();
        particle.Gravity = Mover.RandomGravity ? new Vector2(Chance.Range(-gravity.X, gravity.X), gravity.Y.Jittered()) : gravity;
        particle.Throttle = Mover.RandomThrottle ? Chance.Range(0, EffectMath.rndhi * Mover.Throttle) : Mover.Throttle;

        static float Scatter(float delta) => delta == 0 ? Chance.Range(-1f, 1f) : delta.Jittered();
    }

    private void GiveSwirl(cParticle particle)
    {
        var advance = Mover.SwirlVelocity;
        if (Mover.RandomVelocity)
            advance = new Vector2(Chance.Range(1, advance.X), Chance.Range(1, advance.Y));
        if (Mover.RandomDirection)
            advance *= new Vector2(FlipFlop(), FlipFlop());
        // Locked after the signs are drawn, so y takes the direction of x as well as its speed.
        particle.SwirlVelocitySet = Mover.LockVelocity ? new Vector2(advance.X) : advance;
        // One draw serves both axes, so they start at the same angle and drift apart only if their
        // advances differ.
        particle.SwirlVelocity = new Vector2(Chance.Range(0, OrbPoints));

        var radius = Mover.SwirlRadius.Jittered(Mover.RandomRadius);
        particle.SwirlRadius = (Mover.LockRadius ? new Vector2(radius.X) : radius) / 2;
    }

    private void GiveSpin(cParticle particle)
    {
        particle.Rotate = Shaper.Rotate.Flat().Jittered(Shaper.RandomRotate).WithZ(Shaper.Rotate.Z.Jittered(Shaper.RandomRotate));
        if (Shaper.RandomFlip)
            particle.RecT.LocalScale *= new Vector3(FlipFlop(), 1, 1);
        if (Shaper.RandomRotation)
            particle.RecT.Turn(Vector3.UnitZ * Chance.Range(0, 360));
    }

    private cParticle InitializeTrail(cParticle particle) =>
        InitializeTrail(particle, new cParticle(particle.Obj.Copy(Parent).Require<Image>()));

    private cParticle InitializeTrail(cParticle particle, cParticle mark)
    {
        var (from, to, fader) = (particle.RecT, mark.RecT, Trailer.Fader);
        to.Pivot = Creator.PivotPoint;
        (to.LocalPosition, to.LocalAngles, to.LocalScale) = (from.LocalPosition, from.LocalAngles, from.LocalScale);
        mark.Active = true;
        mark.ConvertTimers(fader);
        mark.Life = fader.Life.InSteps().Jittered(fader.RandomLife);
        mark.ColourSet = Trailer.UsePulsarColours ? mark.Img.Color : particle.PulsarColour[0].WithAlpha(particle.Alpha);
        // Without a fade-in, HandleFades skips that stage and would never raise the alpha, so the
        // mark starts at its full colour.
        mark.Colour = fader.FadeIn == 0 ? mark.ColourSet : mark.ColourSet.WithAlpha(0);
        // Ends the fade-in at the mark's own alpha: one left in the first pulsar colour by a
        // particle at 0.4 rises to about 0.4, not to 1.
        mark.FadeInAlpha = mark.ColourSet.A;
        return mark;
    }
}
