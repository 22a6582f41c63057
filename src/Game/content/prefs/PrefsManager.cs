namespace Morvane.Game;

/// <summary>Lists what the preference store holds.</summary>
public static class PrefsManager
{
    // Defaults that no real value equals: the store gives them back for a key that holds another type.
    private const string UNIQUE_STRING = "0987654321qwertyuiopasdfghjklzxcvbnm[];,.";
    private const int UNIQUE_INT = int.MinValue;
    private const float UNIQUE_FLOAT = float.NegativeInfinity;

    public enum ValueType
    {
        String,
        Float,
        Integer,
    }

    /// <summary>Every stored key: strings, then ints, then floats.</summary>
    public static List<string> GetAllKeys() => [.. Prefs.StringKeys, .. Prefs.IntKeys, .. Prefs.FloatKeys];

    /// <summary>A copy of one key's value and type. Changing it does not change the store.</summary>
    public sealed class PlayerPrefsEntry
    {
        private readonly string oldKey;

        /// <summary>Reads the key from the store.</summary>
        public PlayerPrefsEntry(string key) : this(key, null, ValueType.String) => RetrieveValue();

        public PlayerPrefsEntry(string key, string value) : this(key, value, ValueType.String)
        {
        }

        public PlayerPrefsEntry(string key, float value) : this(key, value, ValueType.Float)
        {
        }

        public PlayerPrefsEntry(string key, int value) : this(key, value, ValueType.Integer)
        {
        }

        private PlayerPrefsEntry(string key, object? value, ValueType type)
        {
            Key = oldKey = key;
            Value = value;
            Type = type;
            HasChanged = false;
        }

        public string Key
        {
            get;
            set
            {
                HasChanged |= value != field;
                field = value;
            }
        }

        /// <summary>A string, an int or a float; null when the store does not hold the key.</summary>
        public object? Value
        {
            get;
            set
            {
                HasChanged |= !Equals(value, field);
                field = value;
            }
        }

        public ValueType Type { get; set; }

        public bool HasChanged { get; private set; }

        /// <summary>Drops any change and reads the original key again.</summary>
        public void RetrieveValue()
        {
            Key = oldKey;
            if (Prefs.GetString(Key, UNIQUE_STRING) is not UNIQUE_STRING and var text)
            {
                (Value, Type) = (text, ValueType.String);
            }
            else if (Prefs.GetInt(Key, UNIQUE_INT) is not UNIQUE_INT and var whole)
            {
                (Value, Type) = (whole, ValueType.Integer);
            }
            else if (Prefs.GetFloat(Key, UNIQUE_FLOAT) is not UNIQUE_FLOAT and var real)
            {
                (Value, Type) = (real, ValueType.Float);
            }

            HasChanged = false;
        }
    }
}
