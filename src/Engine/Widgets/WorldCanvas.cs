using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets that stands in the world, to be seen and not pressed. It reads rightly to someone
/// who looks along its z axis. A unit is a metre until the object is scaled: at 0.01, a label of size 30 is 30 cm high.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    private static readonly Painter Painter = new();

    private readonly List<Layer> _layers = [];
    private int _layerCount;
    private int _paintedFrame = -1;

    public Widget Widget => field ??= SceneObject.FindOrAdd<Widget>();

    /// <summary>Keeps it square to the view, whichever way its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>How finely its text is drawn.</summary>
    public float PixelsPerUnit { get; init; } = 2;

    public override Bounds Bounds
    {
        get
        {
            // Any turn is allowed for, and text that hangs over a small rectangle.
            var reach = (Widget.Size.Length() + 200) * SceneObject.Scale.Length();
            return Bounds.Around(SceneObject.Position, new Vector3(2 * reach));
        }
    }

    internal override bool DrawsInLayers => true;

    public override void Draw(IDrawList list)
    {
        if (_paintedFrame != Time.Frame)
            Repaint();

        var rotation = FacesCamera ? list.Camera.SceneObject.Rotation : SceneObject.Rotation;
        var matrix = Matrix4x4.Place(SceneObject.Position, rotation, SceneObject.Scale);
        for (var i = 0; i < _layerCount; i++)
            list.Add(_layers[i].Mesh, _layers[i].Material, matrix, Color.White);
    }

    protected override void OnCreated() => _ = Widget;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Running<WorldCanvas>.All.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Running<WorldCanvas>.All.Remove(this);
    }

    private void Repaint()
    {
        var alpha = SceneObject.Parent?.FindInParents<WidgetGroup>()?.Alpha ?? 1;
        Painter.PaintTree(SceneObject, PixelsPerUnit, alpha);
        (_paintedFrame, _layerCount) = (Time.Frame, 0);
        foreach (var batch in Painter.Batches)
        {
            if (_layerCount == _layers.Count)
                _layers.Add(new Layer(IgnoresDepth));
            _layers[_layerCount++].Take(batch);
        }
    }

    private sealed class Layer(bool ignoresDepth)
    {
        public Mesh Mesh { get; } = new();

        public Material Material { get; private set; } =
            Material.Unlit with
            {
                Blending = Blending.Alpha,
                IsTwoSided = true,
                IgnoresDepth = ignoresDepth,
            };

        public void Take(FlatBatch batch)
        {
            if (Material.Texture != batch.Texture)
                Material = Material with { Texture = batch.Texture };

            Mesh.Clear();
            var indices = Painter.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
                Mesh.AddTriangle(Copy(indices[i]), Copy(indices[i + 1]), Copy(indices[i + 2]));
        }

        private int Copy(int index)
        {
            var flat = Painter.Vertices[index];
            return Mesh.AddVertex(new Vertex(new Vector3(flat.Position, 0), Vector3.Back, flat.Uv, flat.Color));
        }
    }
}
