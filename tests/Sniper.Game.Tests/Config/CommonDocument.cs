using System.Xml.Linq;

namespace Sniper.Game.Tests.Config;

/// <summary>A complete common configuration document, with single attributes changed or taken out for a case.</summary>
public static class CommonDocument
{
    const string Complete = """
        <GameData>
          <PopUpLvls RateInLvls="2_5" ShareInLvls="3" />
          <Coins RateCoins="100" ShareCoins="50" />
          <AdType RotationType="2_1" RotationRewardType="3_1" />
          <Desc RateDesc="Rate us!" ShareDesc="Share us!" />
          <Addelay lcaddelay="2.5" lfaddelay="3" prelfdelay="0.5" upldelay="1" Addelay="60" />
          <shareLink urlFB="https://example.com/share" />
          <AdIn pages="1_2_3_4_5_6" />
          <Notification tevrin="0f8fad5b-d9cb-469f-a165-70867728950e_123456789012" />
        </GameData>
        """;

    /// <summary>The document with each (element, attribute) set to its value, or taken out where the value is null.</summary>
    public static string With(params (string element, string attribute, string? value)[] changes)
    {
        var root = XElement.Parse(Complete);
        foreach (var (element, attribute, value) in changes)
        {
            var node = root.Element(element) ?? new XElement(element);
            if (node.Parent is null) root.Add(node);
            node.SetAttributeValue(attribute, value);
        }
        return root.ToString();
    }

    /// <summary>The document without one element.</summary>
    public static string Without(string element)
    {
        var root = XElement.Parse(Complete);
        root.Element(element)!.Remove();
        return root.ToString();
    }
}
