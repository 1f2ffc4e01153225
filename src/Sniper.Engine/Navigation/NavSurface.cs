namespace Sniper.Engine;

/// <summary>Declares a walkable area for as long as its object is active, so a level's ground leaves with its scene.</summary>
public sealed class NavSurface : Component
{
    NavArea? declared;

    public NavArea? area
    {
        get => declared;
        set
        {
            if (isActiveAndEnabled && declared is not null) NavMesh.RemoveArea(declared);
            declared = value;
            if (isActiveAndEnabled && declared is not null) NavMesh.AddArea(declared);
        }
    }

    protected internal override void OnEnable()
    {
        if (declared is not null) NavMesh.AddArea(declared);
    }

    protected internal override void OnDisable()
    {
        if (declared is not null) NavMesh.RemoveArea(declared);
    }
}
