namespace Homeroom.Game.Ads;

/// <summary>
/// While its node is active, takes the back key before the layer stack hears of it. Ads need this rather than a
/// layer, since they stay on top through whatever opens, closes or changes beneath them.
/// </summary>
public sealed class BackKeyTrap(Action pressed) : Component
{
    private static List<BackKeyTrap> Armed => World.State<Traps>().Armed;

    protected override void OnEnable() => Armed.Add(this);

    protected override void OnDisable() => Armed.Remove(this);

    protected override void EarlyUpdate()
    {
        if (Input.KeyPressed(Key.Escape) && Armed.MinBy(trap => trap.Node.Position.Z) == this)
        {
            Input.ConsumeKey();
            pressed();
        }
    }

    private sealed class Traps
    {
        public List<BackKeyTrap> Armed { get; } = [];
    }
}
