/*
 * Collects profile values in a static dictionary until a flush sends them to both analytics SDKs.
 * Nothing is collected before StartWatching, which the sign-in and registration events call when
 * they are constructed. Gs.UpdateState flushes after it has handled a whole pushed array.
 */
using System.Globalization;

namespace MergeCards.Services.Statistics;

public static partial class DStat
{
    /// <summary>Gathers changes to the player's profile and reports them together.</summary>
    public static class Profile
    {
        private static readonly Dictionary<string, long> _state = [];

        public static bool ProfileWatchingEnabled { get; set; }

        public static void StartWatching() => ProfileWatchingEnabled = true;

        public static void ChangeProfileValues(string field, long val)
        {
            if (ProfileWatchingEnabled)
            {
                // The last value wins: gold set to 120 and then to 150 before a flush is reported
                // once, as 150.
                _state[field] = val;
            }
        }

        public static void FlushProfileChanges()
        {
            DLog.Log($"FlushProfileChanges {_state.Count}");
            if (_state.Count == 0)
            {
                return;
            }

            var attributes = new Dictionary<string, object?>();
            foreach (var (field, value) in _state)
            {
                attributes[field] = value;
                Engine.Sdks.PushAnalytics.SetUserProperty(field, value.ToString(CultureInfo.InvariantCulture));
            }

            // The report gets its own dictionary, so clearing here doesn't empty it.
            _state.Clear();
            Engine.Sdks.UsageStats.ReportUserProfile(attributes);
        }
    }

    /// <summary>Which profile field follows which resource.</summary>
    public static class Misc
    {
        public static IReadOnlyDictionary<int, string> StatFieldsMapping { get; } = new Dictionary<int, string>
        {
            [1] = "stars",
            [2] = "gold",
            [5] = "village",
        };

        /// <summary>
        /// Resource 2 gives "gold"; an unmapped id such as 3 gives null.
        /// </summary>
        public static string? GetFieldFromResourceId(int resourceId) => StatFieldsMapping.GetValueOrDefault(resourceId);
    }
}
