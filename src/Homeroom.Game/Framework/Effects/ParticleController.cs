namespace Homeroom.Game.Framework;

/// <summary>Pauses, winds on or plays a particle system some time after each of these has been armed.</summary>
public sealed class ParticleController(ParticleSystem particle) : Component
{
    public ParticleSystem Particle => particle;

    public ActionData pauseAction { get; init; } = new();

    public ActionData simulateAction { get; init; } = new();

    public ActionData playAction { get; init; } = new();

    public bool IsPauseActive
    {
        get => pauseAction.IsActive;
        set => pauseAction.IsActive = value;
    }

    public bool IsSimulateActive
    {
        get => simulateAction.IsActive;
        set => simulateAction.IsActive = value;
    }

    public bool IsPlayActive
    {
        get => playAction.IsActive;
        set => playAction.IsActive = value;
    }

    /// <summary>Disarms all three actions and lets them fire again.</summary>
    public void Reset()
    {
        pauseAction.Reset();
        simulateAction.Reset();
        playAction.Reset();
    }

    protected override void Update()
    {
        if (pauseAction.Fires())
            particle.Pause();
        if (simulateAction.Fires())
            particle.Simulate(simulateAction.SETTING_TIME);
        if (playAction.Fires())
            particle.Play();
    }

    /// <summary>One action's timer. It fires once, <paramref name="TIME"/> game seconds after it was armed; without a delay, never.</summary>
    public sealed class ActionData(float TIME = 0)
    {
        private float time;

        /// <summary>The moment to which the simulating action winds the particles.</summary>
        public float SETTING_TIME { get; init; }

        public bool IsActive { get; set; }

        /// <summary>Whether it has fired.</summary>
        public bool IsAction { get; private set; }

        internal void Reset() => (time, IsAction, IsActive) = (0, false, false);

        internal bool Fires()
        {
            if (TIME <= 0 || IsAction || !IsActive)
                return false;
            time += Time.DeltaTime;
            return IsAction = time >= TIME;
        }
    }
}
