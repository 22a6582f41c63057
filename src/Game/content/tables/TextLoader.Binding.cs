/*
 * Turns rows of cells into records by reflection. MapColumns describes the settable properties of
 * the record type and keys them by column, found through the header's names or taken from
 * CsvEntryAttribute.Index. That map is built once for a table, and BindLine then sends each row
 * through BindDataToDictionary, where ConvertCell makes the value that a setter receives. Bad
 * columns and unreadable cells surface as a FormatException, to which BindLine adds the line
 * number.
 */
using System.Globalization;
using System.Reflection;

namespace Morvane.Game;

// Binding of cells to the public, settable properties of a record.
public static partial class TextLoader
{
    /// <summary>One bindable property and the column that it takes.</summary>
    public sealed class CsvDescriptor(PropertyInfo propertyInfo, string headerName)
    {
        /// <summary>
        /// Only a property declared non-null refuses null; one compiled without nullable
        /// annotations counts as taking it.
        /// </summary>
        private readonly bool takesNull = new NullabilityInfoContext().Create(propertyInfo).WriteState != NullabilityState.NotNull;

        public PropertyInfo PropertyInfo { get; } = propertyInfo;

        public string HeaderName { get; } = headerName;

        public int Index { get; set; }

        public bool DictionaryKey { get; set; }

        /// <summary>A cell that the line lacks gives null, or the empty text where the property cannot hold null.</summary>
        internal object? ConvertCell(string? cell)
        {
            var type = PropertyInfo.PropertyType;
            if (type == typeof(string))
            {
                return cell ?? (takesNull ? null : "");
            }

            try
            {
                // A lacking cell converts as empty text, so an int property fails on it instead of
                // staying 0. The invariant culture reads "1.5" alike under every system language.
                return Convert.ChangeType(cell ?? "", type, CultureInfo.InvariantCulture);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                string expected = type.IsNumericExt() ? "a number" : type.Name;
                throw new FormatException($"column \"{HeaderName}\" holds \"{cell}\" instead of {expected}.", error);
            }
        }
    }

    public static List<CsvDescriptor> InitializeCsvDescriptors<T>() => Describe<T>(withIndex: false);

    public static List<CsvDescriptor> InitializeCsvDescriptorsWithIndex<T>() => Describe<T>(withIndex: true);

    /// <summary>Gives each descriptor the last column that bears its name; one that none names stays on column 0.</summary>
    public static List<CsvDescriptor> BindIndexToCsvDescriptors(string?[] headerLine, List<CsvDescriptor> csvDescriptors)
    {
        foreach (var (column, name) in headerLine.Index())
        {
            csvDescriptors.Find(descriptor => descriptor.HeaderName == name)?.Index = column;
        }

        return csvDescriptors;
    }

    public static T BindData<T>(string?[] data, IReadOnlyDictionary<int, CsvDescriptor> csvDescriptors) where T : class, new() =>
        BindDataToDictionary<T>(data, csvDescriptors).Value;

    /// <summary>Setters run in column order, so one may read what lower columns have set.</summary>
    public static KeyValuePair<string?, T> BindDataToDictionary<T>(
        string?[] data, IReadOnlyDictionary<int, CsvDescriptor> csvDescriptors) where T : class, new()
    {
        var record = new T();
        string? key = "";
        // The cells drive the loop, so a property whose column lies past the end of a short line
        // keeps its initial value.
        foreach (var (column, cell) in data.Index())
        {
            if (csvDescriptors.TryGetValue(column, out var descriptor))
            {
                descriptor.PropertyInfo.SetValue(record, descriptor.ConvertCell(cell));
                // The key is the raw cell, not the converted value: null for a lacking cell, and
                // empty text when no property is marked as key.
                key = descriptor.DictionaryKey ? cell : key;
            }
        }

        return new(key, record);
    }

    private static KeyValuePair<string?, T> BindLine<T>(int number, string?[] cells, Dictionary<int, CsvDescriptor> columns)
        where T : class, new()
    {
        try
        {
            return BindDataToDictionary<T>(cells, columns);
        }
        catch (FormatException error)
        {
            throw new FormatException($"Line {number}: {error.Message}", error);
        }
    }

    private static Dictionary<int, CsvDescriptor> MapColumns<T>(string?[] header, bool byIndex)
    {
        var descriptors = byIndex
            ? InitializeCsvDescriptorsWithIndex<T>()
            : BindIndexToCsvDescriptors(header, InitializeCsvDescriptors<T>());
        // Properties that the header lacks stay on column 0 and collide with its owner. For Id,
        // Name and Age under the header "Id,Name" the columns are 0, 1 and 0; the clash holds Id
        // and Age, and removing the header's names leaves Age for the message.
        var clash = descriptors.GroupBy(descriptor => descriptor.Index).FirstOrDefault(column => column.Count() > 1);
        if (clash == null)
        {
            return descriptors.ToDictionary(descriptor => descriptor.Index);
        }

        var names = clash.Select(descriptor => descriptor.HeaderName);
        throw new FormatException(byIndex
            ? $"{typeof(T).Name} binds column {clash.Key} more than once: {string.Join(", ", names)}."
            : $"The header lacks: {string.Join(", ", names.Except(header))}.");
    }

    /// <summary>
    /// A property without a public setter is left out: GalleryCharacterData.ArrayPrefabName is no
    /// column, but PrefabName is, and its setter fills the array.
    /// </summary>
    private static List<CsvDescriptor> Describe<T>(bool withIndex) =>
        [
            .. from property in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance)
               where property.GetSetMethod() != null
               let entry = property.GetCustomAttribute<CsvEntryAttribute>() ?? new CsvEntryAttribute()
               select new CsvDescriptor(property, property.Name)
               {
                   Index = withIndex ? entry.Index : 0,
                   DictionaryKey = entry.DictionaryKey,
               },
        ];
}
