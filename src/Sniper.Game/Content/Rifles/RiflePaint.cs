using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>Lays a rifle's colours on its parts as its finish asks.</summary>
internal sealed class RiflePaint(RifleSpec spec)
{
    const float CamoBand = 0.055f;

    public static readonly Color Rubber = Color.FromHex("#151515");
    public static readonly Color Lens = Color.FromHex("#2B4F78");
    public static readonly Color Glint = Color.FromHex("#A9D2F5");

    public Color Metal => spec.metal;
    public Color Receiver => spec.finish == RifleFinish.TwoTone ? spec.accent : spec.metal;
    public Color ScopeBody => spec.finish == RifleFinish.TwoTone ? spec.accent : spec.metal * 0.8f;
    public Color Accent => spec.accent;

    /// <summary>The furniture's own colour, darker: checkering and grooves cut into it.</summary>
    public Color FurnitureShade => spec.furniture * 0.7f;
    public bool Engraved => spec.finish == RifleFinish.Engraved;

    /// <summary>A stock or forend piece; a camouflage finish paints it in bands along its length.</summary>
    public void Furniture(MeshBuilder builder, Vector3 centre, Vector3 size, Quaternion? turn = null)
    {
        if (spec.finish != RifleFinish.Camo)
        {
            builder.Box(centre, size, spec.furniture, turn);
            return;
        }
        var rotation = turn ?? Quaternion.Identity;
        var bands = Math.Max(2, (int)MathF.Round(size.Z / CamoBand));
        var length = size.Z / bands;
        for (var i = 0; i < bands; i++)
        {
            var offset = -size.Z * 0.5f + length * (i + 0.5f);
            var bandCentre = centre + Vector3.Transform(new Vector3(0f, 0f, offset), rotation);
            builder.Box(bandCentre, new Vector3(size.X, size.Y, length), CamoColour(i), rotation);
        }
    }

    /// <summary>A stock piece cut to a side outline (see <see cref="RifleProfile"/>); camouflage bands it along its length.</summary>
    public void Furniture(MeshBuilder builder, IReadOnlyList<Vector2> outline, float width)
    {
        if (spec.finish != RifleFinish.Camo)
        {
            RifleProfile.Extrude(builder, outline, width, spec.furniture);
            return;
        }
        var from = outline.Min(p => p.X);
        var to = outline.Max(p => p.X);
        var bands = Math.Max(2, (int)MathF.Round((to - from) / CamoBand));
        var length = (to - from) / bands;
        for (var i = 0; i < bands; i++)
            RifleProfile.Extrude(builder, RifleProfile.Slice(outline, from + length * i, from + length * (i + 1)), width, CamoColour(i));
    }

    Color CamoColour(int band) => (band % 3) switch
    {
        0 => spec.furniture,
        1 => spec.accent,
        _ => spec.furniture * 0.62f,
    };
}
