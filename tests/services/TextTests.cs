/*
 * Covers the text helpers: grouping and shortening of amounts, numbers in words, the choice of
 * language and translated labels. The number tests are pure calls with tables of edge cases. The
 * language tests need a ServicesHost, since they depend on its device, the stored choice and the
 * scene.
 */
namespace Corvane.Services.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Groups count from the right, so size 4 splits 123456789 into 1, 2345 and 6789; size 0 turns
    /// grouping off. long.MinValue has no positive counterpart, so it cannot simply be negated
    /// first.
    /// </summary>
    [Theory]
    [InlineData(999, ',', 3, "999")]
    [InlineData(123456, ',', 3, "123,456")]
    [InlineData(-100000, ',', 3, "-100,000")]
    [InlineData(123456789, ' ', 4, "1 2345 6789")]
    [InlineData(-1234, ',', 0, "-1234")]
    [InlineData(long.MinValue, ',', 3, "-9,223,372,036,854,775,808")]
    public void WholeAmountsAreGroupedFromTheRight(long amount, char separator, int size, string text) =>
        Assert.Equal(text, amount.ToMoneyStr(separator, size));

    /// <summary>
    /// 5.009 gives 5, not 5.01: a fraction under a hundredth is dropped. 2.01 must keep its own,
    /// although 2.01 - 2 in doubles falls just short of 0.01.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1,234.5")]
    [InlineData(999.999, "1,000")]
    [InlineData(1.01, "1.01")]
    [InlineData(2.01, "2.01")]
    [InlineData(5.009, "5")]
    [InlineData(-0.5, "-0.5")]
    [InlineData(-0.001, "0")]
    public void FractionsAreRoundedBeforeTheAmountIsGrouped(double amount, string text) =>
        Assert.Equal(text, amount.ToMoneyStr());

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. With grouping on,
    /// amounts below 10,000, negative ones included, stay in full.
    /// </summary>
    [Theory]
    [InlineData(9999, true, "9,999")]
    [InlineData(10_000, true, "10K")]
    [InlineData(999_999, true, "1000K")]
    [InlineData(1_500_000, true, "1.50M")]
    [InlineData(3_000_000_000, true, "3B")]
    [InlineData(-50_000, true, "-50,000")]
    [InlineData(-12_340, false, "-12.34K")]
    [InlineData(500, false, "500")]
    public void LargeAmountsAreShortened(long amount, bool grouped, string text) => Assert.Equal(text, amount.ToKMBStr(grouped));

    /// <summary>
    /// The sign is ignored, and from 110 on digits take over.
    /// </summary>
    [Theory]
    [InlineData(-7, "seven")]
    [InlineData(20, "twenty")]
    [InlineData(42, "forty-two")]
    [InlineData(109, "one hundred-nine")]
    [InlineData(110, "110")]
    public void SmallNumbersAreSpelled(int number, string words) => Assert.Equal(words, NumberEnglish.Get(number));

    /// <summary>
    /// A stored -1 means that no choice was made; 3 overrides the device.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", -1, 1)]
    [InlineData("zh-TW", -1, 2)]
    [InlineData("pt-BR", -1, 12)]
    [InlineData("zh", -1, 0)]
    [InlineData("", -1, 0)]
    [InlineData("pt-BR", 3, 3)]
    public void TheLanguageIsTheStoredChoiceElseTheDevicesElseEnglish(string device, int stored, int chosen)
    {
        using var host = new ServicesHost();
        (host.Device.Language, MultiLangManager.NowLanguageType) = (device, stored);

        MultiLangManager.I.OutInit();

        Assert.Equal(chosen, MultiLangManager.I.langType);
    }

    [Fact]
    public void ALabelShowsItsKeyUntilThereIsATranslation()
    {
        using var host = new ServicesHost();
        var label = new Label { Text = "Hello" };
        Scene.Add(new SceneObject("Greeting", label));

        label.SetMulitText("Hello", "Ana");
        Assert.Equal("Hello", label.Text);

        // Keys match regardless of case, and the first of two such entries wins. Showing the label
        // again reuses the remembered key and "Ana".
        MulitText.Init([new("hello", "Hola {0}"), new("HELLO", "unused"), new("bye", "Adiós")]);
        label.ReShowMulitText();
        Assert.Equal("Hola Ana", label.Text);

        // AwakeSet has the label translated as it enters the scene, with its text as the key.
        var farewell = Scene.Add(new SceneObject("Farewell", new MulitText { AwakeSet = true }, new Label { Text = "Bye" }));
        Assert.Equal("Adiós", farewell.Require<Label>().Text);
    }
}
