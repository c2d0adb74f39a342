namespace MergeCards.Promo.Challenge;

public sealed partial class SPromo24H
{
    /// <summary>How far the player has come. The numbers are saved.</summary>
    public enum EventState
    {
        /// <summary>The promo has never had its gift item.</summary>
        None = 0,

        /// <summary>The 24 hours for reaching the goal are running.</summary>
        Started = 1,

        /// <summary>The 24 hours ended while the game was closed.</summary>
        PleaseFill = 2,

        /// <summary>The account is stored, and the balance can be cashed out.</summary>
        Filled = 3,

        QueuedStage1 = 4,
        QueuedStage2 = 5,
        Completed = 6,
    }

    /// <summary>A reactive enum value that is written to the save store, by its number, on every set.</summary>
    public sealed class EventStateStored<T> : Prop<T>
        where T : struct, Enum
    {
        private readonly string _key;

        public EventStateStored(string key)
        {
            _key = key;
            Value = (T)Enum.ToObject(typeof(T), LocalStorage.IntCache[key]);
            MarkModified();
            AddRoot(this);
        }

        public void Set(T value)
        {
            Value = value;
            LocalStorage.IntCache[_key] = (int)(object)value;
            MarkModified();
        }
    }
}
