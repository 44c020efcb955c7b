/*
 * Holds ImageCheck.SharedIcons to reporting an icon that two image paths name directly.
 */
namespace Orvanta.Tools.Tests;

public class ImageCheckTests
{
    [Fact]
    public void Lint_finds_an_icon_that_stands_for_two_things_and_takes_a_path_named_again()
    {
        string[] lines =
        [
            "# the difficulties",
            "Images/icons/main_normal_difficulty = icon:chess-knight",
            "Images/skills/skill_planning = icon:chess-knight",
            "Images/icons/menu_language = icon:translate",
            "Images/skills/skill_languages = Images/icons/menu_language",
        ];

        // skill_languages points at menu_language's path and names no icon itself, so only
        // chess-knight counts twice.
        Assert.Equal(
            ["icon:chess-knight stands for Images/icons/main_normal_difficulty and Images/skills/skill_planning"],
            ImageCheck.SharedIcons(lines)
        );
        // With no lines given, the check's default input must be free of shared icons.
        Assert.Empty(ImageCheck.SharedIcons());
    }
}
