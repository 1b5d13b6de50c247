/*
 * Sorts ulong keys in place with RadixSort and compares the result with LINQ's ordering. Key
 * builds one value per shape name, and the theory reuses one sorter over growing counts, so
 * whatever an earlier call leaves behind must not reach a later result.
 */
namespace Tarsk.Engine.Tests;

public class RadixSortTests
{
    public static TheoryData<string> Shapes => ["random", "one byte", "high and low", "equal", "descending", "repeats"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Keys_come_out_in_the_order_of_a_comparison_sort(string shape)
    {
        var random = new Random(7);
        var sorter = new RadixSort();
        foreach (var count in new[] { 0, 1, 2, 3, 255, 256, 257, 5000 })
        {
            var keys = Enumerable.Range(0, count).Select(i => Key(shape, i, random)).ToArray();
            // Taken before the sort, because Sort works on the array itself.
            var expected = keys.Order().ToArray();

            sorter.Sort(keys);

            Assert.Equal(expected, keys);
        }
    }

    [Fact]
    public void A_longer_list_after_a_shorter_one_is_sorted_whole()
    {
        var sorter = new RadixSort();
        sorter.Sort(new ulong[] { 3, 1, 2 });
        var keys = Enumerable.Range(0, 100).Select(i => (ulong)(100 - i) << 40).ToArray();

        sorter.Sort(keys);

        Assert.Equal(keys.Order(), keys);
    }

    /// <summary>
    /// Shifts bind tighter than ^ and |. NextInt64 is never negative, so "random" sets bit 63
    /// separately. In "high and low", flipping the sign bit makes -3 (0x7FFFFFFD) sort below 0
    /// (0x80000000).
    /// </summary>
    static ulong Key(string shape, int i, Random random) => shape switch
    {
        "random" => (ulong)random.NextInt64() ^ (ulong)(uint)random.Next(2) << 63,
        "one byte" => (ulong)(uint)random.Next(256) << 24 | 0xAB00_0000_0000_0000,
        // The shape of a draw key: a layer, an order either side of zero and a place.
        "high and low" => (ulong)(uint)random.Next(4) << 56 | (ulong)(uint)(random.Next(-3, 3) ^ int.MinValue) << 24 | (uint)i,
        "equal" => 0x1234_5678_9ABC_DEF0,
        "descending" => ulong.MaxValue - (ulong)i * 977,
        _ => (ulong)(uint)random.Next(5) << 48,
    };
}
