using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Space;

/// <summary>A mesh that is drawn at this object's pose while it is active and enabled.</summary>
public class Model(Mesh mesh) : Object3D
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours, so one white mesh serves for shirts of every colour.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public float Opacity { get; set; } = 1;

    /// <summary>Shows its colours as they are, whichever way its faces turn.</summary>
    public bool Unlit { get; set; }

    /// <summary>Its faces that turn away from the sun throw shadows on the ground, so floors throw none.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>It seldom moves or changes, so while the camera rests it may be drawn from a kept picture.</summary>
    public bool Still { get; set; }

    /// <summary>What the mesh's <see cref="MeshBuilder.Sign"/> quads show. Such a mesh holds nothing else.</summary>
    public Picture? Texture { get; set; }

    /// <summary>It is drawn after the solid models and their shadows, the furthest first.</summary>
    public bool IsTranslucent => Opacity < 1 || Texture is not null || Mesh.IsTranslucent;

    protected sealed override void OnEnable() => World.View.Add(this);

    protected sealed override void OnDisable() => World.View.Remove(this);
}
