/*
 * Checks that the encrypted number holders give back what they were given, do not store it in
 * plain form, and print and unbox like the ordinary number. One test samples random bit patterns,
 * the other formats fixed values under two cultures.
 */
using System.Globalization;
using CsCheck;
using Tarnwick;

namespace Dunegale.Game.Tests;

public sealed class EncryptedNumberTests
{
    [Fact]
    public void EveryBitPatternIsHiddenAndComesBack() =>
        Gen.Select(Gen.Int, Gen.Long)
            .Sample(
                (small, large) =>
                {
                    // Random bits can form a NaN, which is unequal to itself under ==, so the
                    // floating-point round trips are compared as bits.
                    var single = new EncryptedFloat(BitConverter.Int32BitsToSingle(small));
                    var real = new EncryptedDouble(BitConverter.Int64BitsToDouble(large));
                    DoubleKeyEncryptedInt twice = small;

                    Assert.Equal(
                        [small, small, small],
                        [new EncryptedInt(small), twice, BitConverter.SingleToInt32Bits(single)]
                    );
                    Assert.Equal([large, large], [new EncryptedLong(large), BitConverter.DoubleToInt64Bits(real)]);
                    Assert.DoesNotContain(
                        small,
                        new[] { new EncryptedInt(small).encryptedValue, twice.encryptedValue, single.encryptedValue }
                    );
                    Assert.DoesNotContain(
                        large,
                        new[] { new EncryptedLong(large).encryptedValue, real.encryptedValue }
                    );
                }
            );

    /// <summary>
    /// The German row expects 1,5 where the other expects 1.5, so a holder that formatted with one
    /// fixed culture would fail a row.
    /// </summary>
    [Theory]
    [InlineData("", "-3 4 1.5 0.25 9")]
    [InlineData("de-DE", "-3 4 1,5 0,25 9")]
    public void HoldersPrintInTheCurrentCultureAndBoxAsThePlainNumber(string culture, string printed)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        IEncryptedType[] holders =
        [
            new EncryptedInt(-3),
            new EncryptedLong(4),
            new EncryptedFloat(1.5f),
            new EncryptedDouble(0.25),
            new DoubleKeyEncryptedInt(9),
        ];

        try
        {
            Assert.Equal([-3, 4L, 1.5f, 0.25, 9], holders.Select(holder => holder.Decrypt()));
            Assert.Equal(printed, string.Join<IEncryptedType>(' ', holders));
        }
        finally
        {
            // The culture stays with the thread, so it is put back even after a failed assertion;
            // otherwise later tests could print German decimals.
            CultureInfo.CurrentCulture = before;
        }
    }
}
