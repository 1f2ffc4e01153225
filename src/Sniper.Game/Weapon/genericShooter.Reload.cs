using System.Collections;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;

namespace Sniper.Game.Weapon;

/// <summary>The rifle's reload cycle, its spent cases and the retract entry points its motions call by name.</summary>
public sealed partial class genericShooter
{
    static readonly Vector3 ShellForce = new(20f, 80f, 0f);
    static readonly Vector3 ShellTorque = new(35f, 45f, 0f);

    /// <summary>Moves a magazine's worth from the reserve, hiding the magazine for the first half of the motion.</summary>
    void reload()
    {
        if (clipPlayer.isPlaying || !canreload) return;
        var length = reloadAnim.length;
        StartCoroutine(setreload(length));
        StartCoroutine(deactivateShell(length * 0.5f));
        PlayOn(myAudioSource, reloadSound, audioTime);
        clipPlayer.Play(reloadAnim);
        var loaded = Math.Min(ammoToReload, ammo);
        ammoToReload = loaded;
        ammo -= loaded;
        currentammo += loaded;
    }

    IEnumerator setreload(float seconds)
    {
        canaim = false;
        isreloading = true;
        yield return new WaitForSeconds(seconds);
        isreloading = false;
        canaim = true;
    }

    IEnumerator deactivateShell(float seconds)
    {
        clipShell?.SetActive(false);
        yield return new WaitForSeconds(seconds);
        clipShell?.SetActive(true);
    }

    IEnumerator ejectshell(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        if (shell is null || shellPos is null) yield break;
        var spent = Instantiate(shell, shellPos.position, shellPos.rotation);
        if (spent.GetComponent<Rigidbody>() is not { } body) yield break;
        body.AddRelativeForce(ShellForce);
        body.AddRelativeTorque(ShellTorque);
    }

    void doRetract() => retract = true;

    void doNormal()
    {
        retract = false;
        MakeReady();
    }

    /// <summary>The rifle's motions call its entry points by name.</summary>
    public void OnAnimationEvent(string eventName)
    {
        switch (eventName)
        {
            case RifleMotions.EjectShellEvent: StartCoroutine(ejectshell(0f)); break;
            case nameof(doRetract): doRetract(); break;
            case nameof(doNormal): doNormal(); break;
        }
    }
}
