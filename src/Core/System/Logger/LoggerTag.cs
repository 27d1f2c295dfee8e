/*
 * Represents log tags as bits of a ulong, so that one value can carry several. The nested
 * dictionary hands out the bits and keeps their names and texts; IsEnabled and ToString both
 * consult it.
 */
using System.Text;

namespace Core.Logger;

/// <summary>A set of log tags, one bit each.</summary>
public readonly record struct LoggerTag(ulong value)
{
    public static LoggerTag None => default;

    /// <summary>
    /// Sets all 64 bits, registered or not; GetString masks out the unregistered ones.
    /// </summary>
    public static LoggerTag Full => ~None;

    public bool IsEnabled => LoggerTagDictionary.IsEnabled(this);

    public static LoggerTag operator |(LoggerTag a, LoggerTag b) => new(a.value | b.value);

    public static LoggerTag operator &(LoggerTag a, LoggerTag b) => new(a.value & b.value);

    public static LoggerTag operator ~(LoggerTag tags) => new(~tags.value);

    public override string ToString() => LoggerTagDictionary.GetString(this);

    /// <summary>The application's tags. Each registration takes the next bit, and stays enabled for good.</summary>
    public sealed class LoggerTagDictionary
    {
        private static readonly AppLocal<LoggerTagDictionary> sInstance = new(() => new LoggerTagDictionary());

        private readonly Dictionary<LoggerTag, string> mTagIdTextDic = [];
        private readonly Dictionary<string, LoggerTag> mTagNameIdDic = [];
        private readonly Lock mLockObj = new();
        private LoggerTag mEnabledTagList;
        private int mNewTagIndex;

        private LoggerTagDictionary()
        {
        }

        public static LoggerTag RegisterTag(string name) => sInstance.Value.RegisterTagInternal(name, $"[{name}]");

        public static LoggerTag RegisterTag(string name, Color color) =>
            sInstance.Value.RegisterTagInternal(name, $"<color=#{color.ToHex()}>[{name}]</color>");

        /// <summary>
        /// One common bit is enough. None has no bits, so a line tagged with it is not written.
        /// </summary>
        public static bool IsEnabled(LoggerTag mask) => (mask & sInstance.Value.mEnabledTagList) != None;

        /// <summary>The texts of the enabled tags in the mask, the one registered last first.</summary>
        public static string GetString(LoggerTag mask)
        {
            var dictionary = sInstance.Value;
            var text = new StringBuilder();
            // Masking first leaves only registered bits, so each lookup below finds a text. If
            // tags 1 and 4 are enabled, a mask of 5 gives the text of 4, then that of 1.
            for (var left = mask & dictionary.mEnabledTagList; left != None;)
            {
                var highest = new LoggerTag(left.value.floorPow2());
                text.Append(dictionary.mTagIdTextDic[highest]);
                left &= ~highest;
            }

            return text.ToString();
        }

        internal static LoggerTag? Find(string name) => sInstance.Value.mTagNameIdDic.TryGetValue(name, out var tag) ? tag : null;

        private LoggerTag RegisterTagInternal(string name, string text)
        {
            lock (mLockObj)
            {
                // The index wraps after 63, so the 65th registration gets bit 0 again and replaces
                // its text. A name registered twice takes a second bit, and Find then returns that
                // one.
                var tag = new LoggerTag(1UL << (mNewTagIndex++ & 63));
                mEnabledTagList |= tag;
                mTagNameIdDic[name] = tag;
                mTagIdTextDic[tag] = text;
                return tag;
            }
        }
    }
}
