namespace Orvanta.Core.Tests;

public class AlphabetTests
{
    // Kanji take their place by their kana reading, Chinese by pinyin, Czech ch after h and č after c, German ä as a.
    [Theory]
    [InlineData(
        "ja",
        "ロシア 日本 韓国 カナダ アメリカ合衆国 中国 英語",
        "アメリカ合衆国 英語 カナダ 韓国 中国 日本 ロシア"
    )]
    [InlineData("zh-Hans", "中国 美国 阿根廷 德国", "阿根廷 德国 美国 中国")]
    [InlineData("cs", "Chile Čína Dánsko Cypr Honduras", "Cypr Čína Dánsko Honduras Chile")]
    [InlineData("de", "Österreich Oman Ägypten Albanien", "Ägypten Albanien Oman Österreich")]
    [InlineData("en", "Zambia chad Chile", "chad Chile Zambia")]
    public void Names_follow_the_order_of_their_language(string code, string names, string ordered)
    {
        var language = InterfaceLanguage.All.Single(l => l.Code == code);
        Assert.Equal(ordered, string.Join(' ', Alphabet.InOrder(names.Split(' '), name => name, language)));
    }
}
