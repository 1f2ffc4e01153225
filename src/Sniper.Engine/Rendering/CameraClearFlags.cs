namespace Sniper.Engine;

/// <summary>What a camera does to its part of the screen before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Clears depth and paints the sky gradient.</summary>
    Skybox = 1,

    /// <summary>Clears depth and fills with the camera's background colour.</summary>
    SolidColor = 2,

    /// <summary>Clears depth only, so the view draws over what earlier cameras drew.</summary>
    Depth = 3,

    /// <summary>Clears nothing.</summary>
    Nothing = 4,
}
