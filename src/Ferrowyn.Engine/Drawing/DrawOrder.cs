using System.Runtime.InteropServices;

namespace Ferrowyn.Engine.Drawing;

/// <summary>The scene's visuals from back to front, each with what it inherits. Drawing and touching share this order.</summary>
internal sealed class DrawOrder
{
    private const int IndexBits = 24;

    private readonly List<Entry> items = [];
    private readonly List<ulong> keys = [];
    private Matrix3x2 cameraView;

    public int Count => items.Count;

    public ref readonly Entry this[int position] => ref CollectionsMarshal.AsSpan(items)[(int)(keys[position] & ((1 << IndexBits) - 1))];

    public void Collect()
    {
        items.Clear();
        keys.Clear();
        cameraView = Camera.View;
        Visit(Scene.Root, Matrix3x2.Identity, 0, DrawLayer.Field, Color.White, Canvas.Bounds);
        keys.Sort();
    }

    /// <summary>Layer, then depth (far first), then hierarchy order, as one number.</summary>
    private static ulong Key(DrawLayer layer, float z, int index)
    {
        var bits = BitConverter.SingleToUInt32Bits(0 - z);
        var depth = (bits & 0x8000_0000) == 0 ? bits | 0x8000_0000 : ~bits;
        return (ulong)layer << (32 + IndexBits) | (ulong)depth << IndexBits | (uint)index;
    }

    private void Visit(Entity entity, in Matrix3x2 parent, float z, DrawLayer layer, Color tint, Rect clip)
    {
        var world = entity.LocalMatrix * parent;
        z += entity.Z;
        layer = entity.Layer ?? layer;
        tint *= entity.Tint;
        if (entity.Look is var (scale, look))
        {
            world = Matrix3x2.CreateScale(scale) * world;
            tint *= look;
        }

        var inWorld = layer <= DrawLayer.Effects;
        var toCanvas = inWorld ? world * cameraView : world;
        if (entity.Clip is { } window)
        {
            clip = clip.Intersect(window.Transform(toCanvas));
        }

        foreach (var component in entity.ComponentList)
        {
            if (component is Visual visual)
            {
                keys.Add(Key(layer, inWorld ? z : 0, items.Count));
                items.Add(new Entry(visual, toCanvas, tint, clip));
            }
        }

        foreach (var child in entity.ChildList)
        {
            if (child.IsActive)
            {
                Visit(child, world, z, layer, tint, clip);
            }
        }
    }

    /// <summary>A visual with its matrix to the canvas, its inherited tint, and its clip on the canvas.</summary>
    public readonly record struct Entry(Visual Visual, Matrix3x2 Matrix, Color Tint, Rect Clip);
}
