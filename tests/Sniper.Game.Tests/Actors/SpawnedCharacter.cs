/*
 * Makes one character from its template and looks up its handler, animator, agent and rig once, in
 * the constructor; the properties then only read what was stored there. No frame is stepped here,
 * so AnimVal and State show what the animator holds at the moment they are read.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;

namespace Sniper.Game.Tests.Actors;

/// <summary>A character made from its template, standing at the origin facing +Z, with handles on its parts.</summary>
internal sealed class SpawnedCharacter
{
    public SpawnedCharacter(CharacterLook? look = null, Wearables? wearables = null, Vector3? at = null)
    {
        Look = look ?? PeopleLooks.Civilians[0];
        Root = EngineObject.Instantiate(PeopleTemplates.Character(Look), at ?? Vector3.Zero, Quaternion.Identity);
        Handler = Root.GetComponent<AIAnimationHandler>()!;
        if (wearables is not null) Handler._wearablesRef = wearables;
        Animator = Root.GetComponent<Animator>()!;
        Agent = Root.GetComponent<NavMeshAgent>()!;
        Rig = Root.GetComponent<PoseRig>()!;
    }

    public CharacterLook Look { get; }
    public GameObject Root { get; }
    public AIAnimationHandler Handler { get; }
    public Animator Animator { get; }
    public NavMeshAgent Agent { get; }
    public PoseRig Rig { get; }

    public int AnimVal => Animator.GetInteger(CharacterParameters.AnimVal);
    public string? State => Animator.GetCurrentState()?.name;
    public Transform Bone(string joint) => Rig[joint]!;
    /// <summary>
    /// Inactive transforms are searched too, so a switched-off accessory is still found; Single
    /// throws unless exactly one transform bears the name.
    /// </summary>
    public GameObject Accessory(Accessory accessory) => Root.GetComponentsInChildren<Transform>(includeInactive: true).Single(t => t.name == accessory.ToString()).gameObject;
}
