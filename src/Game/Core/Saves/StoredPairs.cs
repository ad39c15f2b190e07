/*
 * Saving writes the keys and values of Entries as two arrays. Loading parks both arrays until the
 * whole object has been read, then pairs them by position to fill Entries.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlecove.Game.Core.Saves;

/// <summary>A dictionary that is stored as two parallel arrays, after whatever else its record holds.</summary>
public abstract class StoredPairs<TKey, TValue> : IJsonOnDeserialized
    where TKey : notnull
{
    private TKey[] _readKeys = [];
    private TValue?[] _readValues = [];

    protected Dictionary<TKey, TValue> Entries { get; } = [];

    [JsonInclude, JsonPropertyName("_keys"), JsonPropertyOrder(1)]
    internal TKey[] StoredKeys
    {
        get => [.. Entries.Keys];
        set => _readKeys = value;
    }

    [JsonInclude, JsonPropertyName("_values"), JsonPropertyOrder(2)]
    internal TValue?[] StoredValues
    {
        get => [.. Entries.Values];
        set => _readValues = value;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Zip stops at the shorter array, and null values are dropped: keys a, b, c with values 1,
        // null give only a. A second non-null value for a key fails the read.
        foreach (var (key, value) in _readKeys.Zip(_readValues))
            if (value is not null && !Entries.TryAdd(key, value))
                throw new JsonException($"The key {key} is stored twice.");
        (_readKeys, _readValues) = ([], []);
    }
}
