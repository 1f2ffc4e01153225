/*
 * Feeds short pieces of source, one per lexical trap, to CSharpLiteralText.Of and compares what it
 * collects.
 */
namespace Sniper.Desktop.Tests;

public sealed class CSharpLiteralTextTests
{
    /// <summary>
    /// Only characters above 0x7F are compared, so ASCII text in a literal does not matter. Text
    /// placed after a tricky literal proves that the scanner found its end; in the last case the
    /// newline ends the open string, so the comment stays out.
    /// </summary>
    [Theory]
    [InlineData("var a = \"中文\";", "中文")]
    [InlineData("var 变量 = 1; Call(名字);", "")]
    [InlineData("// 注释 \"引号\"\nvar a = \"字\"; /* 块 \"x\" */", "字")]
    [InlineData("var url = \"http://x/*\" + \"后\";", "后")]
    [InlineData("var e = \"\\u4E2D\\x56fd\\U0001F600\\uD83D\\uDE00\";", "中国😀😀")]
    [InlineData("var q = \"引\\\"号\\\\\" + \"后\";", "引号后")]
    [InlineData("var v = @\"逐\"\"字\\\" + \"后\";", "逐字后")]
    [InlineData("var c = '字'; var d = '\\''; var e = '\"'; var f = \"后\";", "字后")]
    [InlineData("var i = $\"前{(ok ? \"真\" : \"假\")}后{{不是洞}}\";", "前真假后不是洞")]
    [InlineData("var i = $@\"混{y}\"\"合\"\"\" + \"后\";", "混合后")]
    [InlineData("var r = \"\"\"\n    原\"始\"\"串\n    \"\"\"; var s = \"后\";", "原始串后")]
    [InlineData("var r = $$\"\"\"内{{(x ? \"洞\" : \"空\")}}{外}\"\"\";", "内洞空外")]
    [InlineData("var u = \"未闭合\n// 注释", "未闭合")]
    public void Finds_the_non_ascii_characters_of_literals_only(string source, string expected) =>
        Assert.Equal(expected, new string([.. CSharpLiteralText.Of(source).Where(c => c > 0x7F)]));
}
