/*
 * Exercises PreferenceValues without any file: a dictionary plays what the other writer saved, and
 * SharedValues passes it to Rebase. Each test starts from known values, reads or writes some of
 * them, takes the dictionary in and looks at what the store then holds. Flush makes the difference
 * between the outcomes, since it turns an unsaved write into a saved one.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.Runtime.Tests.Services;

/// <summary>
/// Taking in what another writer saved: what it saved wins, except for this store's own writes not yet saved.
/// </summary>
public sealed class PreferenceValuesTests
{
    // Each row: what this store holds and did, what the other writer's file then holds, what this store reads.
    public static readonly TheoryData<string, Action<SharedValues>, Dictionary<string, object>, string, object?> Rebases = new()
    {
        {
            "a key read here but written only by the other",
            store => store.GetString("Data"),
            new() { ["Data"] = "06.03.2024", ["Index"] = 4 }, "Data", "06.03.2024"
        },
        {
            "an integer read here but written only by the other",
            store => store.GetInt("Index"),
            new() { ["Data"] = "05.03.2024", ["Index"] = 9 }, "Index", 9
        },
        {
            "a key written here and not yet saved",
            store => store.SetString("Data", "07.03.2024"),
            new() { ["Data"] = "06.03.2024", ["Index"] = 4 }, "Data", "07.03.2024"
        },
        {
            "a key written here and saved since",
            store => { store.SetString("Data", "07.03.2024"); store.Flush(); },
            new() { ["Data"] = "06.03.2024", ["Index"] = 4 }, "Data", "06.03.2024"
        },
        {
            "a key the other removed",
            store => store.GetInt("Index"),
            new() { ["Data"] = "05.03.2024" }, "Index", null
        },
        {
            "a key the other added",
            store => { },
            new() { ["Data"] = "05.03.2024", ["Index"] = 4, ["Name"] = "Аня" }, "Name", "Аня"
        },
    };

    [Theory]
    [MemberData(nameof(Rebases))]
    public void Taking_in_another_writers_file_keeps_only_this_stores_unsaved_writes(
        string row, Action<SharedValues> before, Dictionary<string, object> stored, string key, object? expected)
    {
        var store = new SharedValues(new() { ["Data"] = "05.03.2024", ["Index"] = 4 });
        // The rows count on these starting values: a read of Index here sees 4 and must still give
        // way to the other writer's 9.
        before(store);

        store.TakeIn(stored);

        // A key that is gone reads as null, which is what the row for a removed key expects.
        // Equals compares boxed values with their types, so 9 matches only an int.
        Assert.True(Equals(expected, store.Values.GetValueOrDefault(key)), $"{row}: {key} is {store.Values.GetValueOrDefault(key) ?? "missing"}");
    }

    [Fact]
    public void An_unsaved_write_survives_any_number_of_takings_in_until_it_is_saved()
    {
        var store = new SharedValues(new() { ["Index"] = 4 });
        store.SetInt("Index", 5);

        // Two rounds show that taking a file in does not itself mark the write as saved: 6 and 7
        // are both passed over for 5.
        store.TakeIn(new() { ["Index"] = 6 });
        store.TakeIn(new() { ["Index"] = 7 });
        Assert.Equal(5, store.GetInt("Index"));
        // The store still has its 5 to save, so it must stay dirty.
        Assert.True(store.IsDirty);

        // After the flush the 5 is no longer protected, and the other writer's 8 replaces it.
        store.Flush();
        store.TakeIn(new() { ["Index"] = 8 });
        Assert.Equal(8, store.GetInt("Index"));
    }

    /// <summary>A store whose file another writer shares, taking in that file when the test says.</summary>
    public sealed class SharedValues : PreferenceValues
    {
        /// <summary>
        /// The store gets a copy, so its writes do not reach the caller's dictionary, and its keys
        /// compare by exact characters.
        /// </summary>
        public SharedValues(Dictionary<string, object> stored)
            : base(new Dictionary<string, object>(stored, StringComparer.Ordinal))
        {
        }

        public void TakeIn(Dictionary<string, object> stored) => Rebase(stored);
    }
}
