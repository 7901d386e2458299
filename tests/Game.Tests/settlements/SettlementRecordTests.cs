/*
 * Holds the saved bytes of gardens and walkways to a fixed form, so that a changed field order or
 * width, which would make existing saves unreadable, fails here.
 */
using Islewright.Foundation.Bytes;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Walkways;

namespace Islewright.Tests.Settlements;

public sealed class SettlementRecordTests
{
    [Fact]
    public void Field_keeps_its_saved_form() => AssertSavedAs(
        "09001200030005000104000000", new GardenBedArea(new RectPoints(9, 18, 3, 5)) { IsCompleted = true, CurrentIndex = 4 });

    [Fact]
    public void Walkway_keeps_its_saved_form() => AssertSavedAs(
        "0200000001000200010003000700000009000000", new Walkway([new(1, 2), new(1, 3)], new Uid(7), new Uid(9)).GetState());

    private static void AssertSavedAs<T>(string hex, T record) where T : IByteConvertable, new()
    {
        // The given record tests writing alone; the one read from the bytes tests that reading
        // restores everything that writing needs.
        foreach (var saved in new[] { record, new ByteReader(Convert.FromHexString(hex)).Read<T>() })
        {
            var writer = new ByteWriter();
            saved.ToByte(writer);
            Assert.Equal(hex, Convert.ToHexString(writer.ToArray()));
        }
    }
}
