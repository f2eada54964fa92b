public sealed partial class ClamSpawner
{
    /// <summary>One kind of item: its template, how many of it must be tapped, and what each tap tells the level.</summary>
    public sealed class SpawnItem
    {
        /// <summary>Holds a <see cref="Hit"/> in itself or a child.</summary>
        public Template? prefab;

        /// <summary>How many of this kind must be tapped.</summary>
        public int maxSpawnCount = 5;

        /// <summary>Taps of this kind still needed.</summary>
        public int spawnLeft;

        /// <summary>Fired on every tap of this kind, also once none are needed any more.</summary>
        public Signal decreaseEvent { get; } = new();

        public void Decrease()
        {
            if (spawnLeft > 0)
                spawnLeft--;
            decreaseEvent.Invoke();
        }

        public void Reset() => spawnLeft = maxSpawnCount;
    }
}
