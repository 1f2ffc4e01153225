#pragma warning disable CS8981 // the game matches on this lower-case class name
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A crowd that comes back: every 10 s one of its first eight members is looked at, and one that has left is set walking again from here.</summary>
public sealed class generatepeople : Component
{
    const int Members = 8;
    const float FirstCheck = 2f;
    const float CheckInterval = 10f;
    public const string RestartTrigger = "CurrentAnimationtrig";

    int _count;

    public int nextMember => _count;

    protected override void Start()
    {
        CheckMember();
        InvokeRepeating(CheckMember, FirstCheck, CheckInterval);
    }

    public void CheckMember()
    {
        if (_count > Members - 1) _count = 0;
        if (_count < transform.childCount && transform.GetChild(_count).gameObject is { activeSelf: false } member)
        {
            member.transform.localPosition = Vector3.Zero;
            member.SetActive(true);
            member.GetComponentInChildren<Animator>()?.SetTrigger(RestartTrigger);
        }
        _count++;
    }
}
