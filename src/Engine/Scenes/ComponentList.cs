using System.Collections;

namespace Brindlecove.Engine.Scenes;

/// <summary>
/// The components of an object, in order. Walking them allocates nothing, and takes in those added meanwhile; none
/// leaves before the frame's end, so none is skipped.
/// </summary>
public readonly struct ComponentList(SceneObject owner) : IReadOnlyList<Component>
{
    public int Count => owner.ComponentCount;

    public Component this[int index] => owner.ComponentAt(index);

    public Walk GetEnumerator() => new(owner);

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Walk(SceneObject owner) : IEnumerator<Component>
    {
        private int _index = -1;

        public readonly Component Current => owner.ComponentAt(_index);

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < owner.ComponentCount;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
