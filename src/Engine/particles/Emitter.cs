namespace GoingLive.Engine;

/// <summary>
/// Throws out particles in its node's space and moves them; a <see cref="ParticleView"/> or <see cref="ParticleGraphic"/> shows them.
/// Pairs are the least and the most of a value drawn for each particle.
/// </summary>
public sealed class Emitter : Component, IAnimated
{
    private const int MostParticles = 128;

    private readonly List<Flight> flights = [];
    private float time;
    private float owed;
    private bool hasBegun;

    /// <summary>Particles thrown at once when the emission begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, times <see cref="RateMultiplier"/>.</summary>
    public float Rate { get; init; }

    public float RateMultiplier { get; set; } = 1f;

    /// <summary>Seconds from <see cref="Play"/> to the first particle, times <see cref="StartDelayMultiplier"/>.</summary>
    public float StartDelay { get; init; }

    public float StartDelayMultiplier { get; set; } = 1f;

    /// <summary>Seconds of emission; infinite for one that goes on until it is stopped.</summary>
    public float Duration { get; init; }

    public bool PlaysOnStart { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How many degrees a particle's course may stray from straight up.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);
    public (float Min, float Max) Size { get; init; } = (1f, 1f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast speed is lost: to about a third in one over this many seconds.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle weaves to either side along x.</summary>
    public float Sway { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Seconds in which a particle swells to its size, with a little overshoot.</summary>
    public float GrowTime { get; init; } = 0.15f;

    /// <summary>The last share of its life, over which a particle shrinks away.</summary>
    public float Shrink { get; init; }

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float Fade { get; init; }

    public bool IsEmitting { get; private set; }
    public int Count => flights.Count;

    public Particle this[int index]
    {
        get
        {
            var flight = flights[index];
            var left = 1f - flight.Age / flight.Lifetime;
            var toGrow = GrowTime > 0f ? 1f - Maths.Clamp01(flight.Age / GrowTime) : 0f;
            var size = flight.Size * (1f + toGrow * toGrow * (1.7f - 2.7f * toGrow)) * (Shrink > 0f ? Maths.SmoothStep(left / Shrink) : 1f);
            var color = Colors[flight.Variant % Colors.Length];
            var weave = Vector3.UnitX * Sway * MathF.Sin(flight.Age * 3f + flight.Variant);
            return new Particle(flight.Position + weave, size, flight.Spin * flight.Age,
                color.WithAlpha(color.A * (Fade > 0f ? Maths.Clamp01(left / Fade) : 1f)), flight.Variant);
        }
    }

    /// <summary>Starts the emission over. Particles in flight fly on.</summary>
    public void Play() => (IsEmitting, hasBegun, time) = (true, false, -StartDelay * StartDelayMultiplier);

    /// <summary>Ends the emission. Particles in flight fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Animate(float delta)
    {
        var kept = 0;
        var slowing = MathF.Exp(-Drag * delta);
        for (var i = 0; i < flights.Count; i++)
        {
            var flight = flights[i];
            flight.Age += delta;
            flight.Velocity = flight.Velocity * slowing + Gravity * delta;
            flight.Position += flight.Velocity * delta;
            if (flight.Age < flight.Lifetime)
                flights[kept++] = flight;
        }

        flights.RemoveRange(kept, flights.Count - kept);
        if (IsEmitting)
            Emit(delta);
    }

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDisable() => flights.Clear();

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private void Emit(float delta)
    {
        time += delta;
        if (time < 0f)
            return;

        owed = (hasBegun ? owed : Burst) + Rate * RateMultiplier * delta;
        hasBegun = true;
        for (; owed >= 1f; owed--)
        {
            if (flights.Count < MostParticles)
                flights.Add(NewFlight());
        }

        IsEmitting = time < Duration;
    }

    private Flight NewFlight()
    {
        var up = Vector3.UnitY;
        var aside = Vector3.Transform(Surfaces.Perpendicular(up), Quaternion.CreateFromAxisAngle(up, Rng.Value * MathF.Tau));
        var cosine = Rng.Range(MathF.Cos(Spread * Maths.ToRadians), 1f);
        return new Flight
        {
            Position = Area * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f),
            Velocity = (up * cosine + aside * MathF.Sqrt(MathF.Max(1f - cosine * cosine, 0f))) * Draw(Speed),
            Lifetime = Draw(Lifetime),
            Size = Draw(Size),
            Spin = Draw(Spin),
            Variant = Rng.Range(0, 1000),
        };
    }

    private struct Flight
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public int Variant;
    }
}
