namespace Sniper.Engine;

/// <summary>Something the animation system plays on once per frame, after the components' updates.</summary>
internal interface IAnimationPlayback
{
    bool isActiveAndEnabled { get; }
    void Advance(float deltaTime);
}

/// <summary>Plays every live animator and clip player of a world once per frame, in scaled time.</summary>
internal sealed class AnimationSystem : IEngineSystem
{
    readonly List<IAnimationPlayback> players = [];
    readonly List<IAnimationPlayback> frame = [];

    public static AnimationSystem Of(World world) => world.GetSystem<AnimationSystem>() ?? world.AddSystem(new AnimationSystem());

    public void Add(IAnimationPlayback player) => players.Add(player);

    public void Remove(IAnimationPlayback player) => players.Remove(player);

    public void Update()
    {
        var deltaTime = Time.deltaTime;
        // Events may start, stop or destroy other players while this frame plays.
        frame.Clear();
        frame.AddRange(players);
        foreach (var player in frame)
        {
            if (!player.isActiveAndEnabled || (player is Component c && !World.Current.MayRun(c))) continue;
            try
            {
                player.Advance(deltaTime);
            }
            catch (Exception e)
            {
                Debug.LogException(e, player as EngineObject);
            }
        }
    }
}
