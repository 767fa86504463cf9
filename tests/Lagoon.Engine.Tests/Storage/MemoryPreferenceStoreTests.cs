/*
 * Checks an in-memory preference store by writing an int, a float and a string under separate
 * keys, reading them back, then removing them singly and together.
 */
using Lagoon.Engine.Storage;

namespace Lagoon.Engine.Tests.Storage;

public class MemoryPreferenceStoreTests
{
    [Fact]
    public void ValuesKeepTheirTypeAndDefaultsApplyOtherwise()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("i", 5);
        store.SetFloat("f", 0.1f);
        store.SetString("s", "text");

        Assert.Equal(5, store.GetInt("i"));
        Assert.Equal(0.1f, store.GetFloat("f"));
        Assert.Equal("text", store.GetString("s"));
        // Reading under another type gives the default, as the platform store does.
        Assert.Equal(-1, store.GetInt("s", -1));
        // The key holds an int, so a string read returns the caller's default instead of
        // converting 5 to text.
        Assert.Equal("d", store.GetString("i", "d"));
        Assert.Equal(3, store.GetInt("missing", 3));

        Assert.True(store.HasKey("f"));
        store.DeleteKey("f");
        Assert.False(store.HasKey("f"));
        store.DeleteAll();
        Assert.False(store.HasKey("i"));
    }
}
