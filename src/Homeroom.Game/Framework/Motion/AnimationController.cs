namespace Homeroom.Game.Framework;

/// <summary>Starts the animator on its node, by itself if it is given a default state.</summary>
public sealed class AnimationController(string? m_DefaultAnimation = null) : Component
{
    public void Play(string motion) => Node.Get<Animator>().Play(motion);

    protected override void OnStart()
    {
        if (m_DefaultAnimation is not null)
            Play(m_DefaultAnimation);
    }
}
