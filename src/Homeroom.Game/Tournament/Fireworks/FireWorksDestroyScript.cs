namespace Homeroom.Game.Tournament;

/// <summary>Removes a firework once it has had its time.</summary>
internal sealed class FireWorksDestroyScript(float DestroyTime) : Component
{
    private float nowTime;

    protected override void Update()
    {
        if (nowTime > DestroyTime)
            Node.Destroy();
        nowTime += Time.DeltaTime;
    }
}
