using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>Fits the menu camera's field of view to the screen's shape, and doubles it away from the menu page.</summary>
public sealed class CameraAspectRatioModifier : Component
{
    const float NarrowAspect = 1.4f;

    float myDesiredHorizontalFov = 30f;
    float _fOriginalFieldOfView;
    Camera? own;

    protected override void Start()
    {
        own = GetComponent<Camera>();
        if (own is null) return;
        var aspect = (float)own.pixelWidth / own.pixelHeight;
        var k = aspect < NarrowAspect ? 1.62f : 1.71f;
        _fOriginalFieldOfView = myDesiredHorizontalFov * k / aspect;
    }

    public void ChangeFieldOfView(bool isMenu)
    {
        if (own is not null) own.fieldOfView = isMenu ? _fOriginalFieldOfView : _fOriginalFieldOfView * 2f;
    }
}
