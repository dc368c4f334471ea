/*
 * Finds the SvgSprite fields of Icons by reflection and parses their files, so a missing file,
 * broken XML or a root other than svg fails.
 */
using System.Xml.Linq;
using Korvath.Content;

namespace Korvath.Tests;

public class IconsTests
{
    [Fact]
    public void Every_icon_is_a_shipped_drawing()
    {
        var icons = typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<SvgSprite>().ToList();

        Assert.NotEmpty(icons);
        Assert.All(icons, icon =>
            Assert.Equal("svg", XElement.Load(Path.Combine(AppContext.BaseDirectory, "data", icon.Path)).Name.LocalName));
    }
}
