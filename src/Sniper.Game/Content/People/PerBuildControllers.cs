using Sniper.Engine;
using Sniper.Game.Content.People.Motions;

namespace Sniper.Game.Content.People;

/// <summary>
/// One state machine per body build for a kind of figure, laid out on the base layer from that build's
/// motions the first time the build is asked for; every figure of the build shares it.
/// </summary>
internal sealed class PerBuildControllers(string kind, Action<AnimatorLayer, CharacterMotions> layOut)
{
    readonly Dictionary<BodyBuild, AnimatorController> made = [];

    public AnimatorController For(BodyBuild build)
    {
        if (!made.TryGetValue(build, out var controller)) made[build] = controller = Create(build);
        return controller;
    }

    AnimatorController Create(BodyBuild build)
    {
        var controller = new AnimatorController($"{kind} ({build.name})");
        layOut(controller.baseLayer, CharacterMotions.For(build));
        return controller;
    }
}
