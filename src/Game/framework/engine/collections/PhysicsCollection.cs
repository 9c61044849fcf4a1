namespace Core.Extensions;

/// <summary>The filled start of a query's result buffer. Walking it empties it, so the buffer keeps no stale references.</summary>
public readonly struct PhysicsCollection<T>(T[] source, int hits)
{
    public Enumerator GetEnumerator() => new(source, hits);

    public struct Enumerator(T[] source, int hits) : IDisposable
    {
        private int _current = -1;

        public readonly T Current => source[_current];

        public bool MoveNext() => ++_current < hits;

        public readonly void Dispose() => Array.Clear(source, 0, hits);
    }
}
