/*
 * Collects the terms the game can ask for from four sources: string literals in the compiled code,
 * labels of the screens, content files, and names composed from enums and other lists. The
 * composed ones cannot be found by searching, so their patterns are repeated here and must follow
 * the code that builds them. Collect joins the sources into one sorted set, so a term found twice
 * counts once.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Brevane.Localization;
using Brevane.Numbers.Screens.Game;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.Achievements;
using Brevane.Screens.LevelsMap;
using Brevane.Screens.LuckyWheel;
using Brevane.Social;
using Brevane.Words.Inventory;
using Newtonsoft.Json.Linq;

namespace Brevane.Numbers.Tests;

/// <summary>Every term that the game can ask for, whether or not any test plays that far.</summary>
internal static partial class UsedTerms
{
    /// <summary>
    /// One type stands for each assembly to search. Literals in an assembly that is not listed here
    /// stay unseen.
    /// </summary>
    private static readonly Assembly[] Assemblies =
        [typeof(NumbersGame).Assembly, typeof(PlatformServices).Assembly, typeof(Theme).Assembly];

    /// <summary>Texts in the code that only look like terms.</summary>
    private static readonly string[] LookAlikes = ["CoinText_Show", "Weekly_Android", "Weekly_Dev"];

    /// <summary>Needs a game that has reached its menu.</summary>
    public static SortedSet<string> Collect() => [.. InCode(), .. InLayouts(), .. InContent(), .. Composed()];

    /// <summary>
    /// Anything shaped like a term is taken for one, so a literal that merely looks alike has to be
    /// listed above. Members of ELocalizationItem are added by name, whatever their shape.
    /// </summary>
    private static IEnumerable<string> InCode() => Assemblies
        .SelectMany(StringLiteralsOf)
        .Where(text => TermShape().IsMatch(text))
        .Except(LookAlikes)
        .Concat(MembersOf<ELocalizationItem>().Select(item => item.ToString()));

    /// <summary>
    /// Screens are created by reflection, so those that no test opens are covered too, as long as
    /// they have a public constructor without parameters. Stage.Root adds the labels already on
    /// stage. Labels without a term are null and fall out at OfType.
    /// </summary>
    private static IEnumerable<string> InLayouts() => typeof(IScreen).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(IScreen)) && type.GetConstructor([]) is not null)
        .Select(Activator.CreateInstance)
        .Cast<SceneObject>()
        .Append(Stage.Root)
        .SelectMany(screen => screen.Subtree().OfType<Label>())
        .Select(label => label.Term)
        .OfType<string>();

    /// <summary>
    /// A product holds its term itself. For a plan it is built from the plan's key: the wildcard
    /// selects the values under "items", and the parent of a value is the property with its name,
    /// so a key X gives "IAP/X_Title" and "IAP/X_Price".
    /// </summary>
    private static IEnumerable<string> InContent() =>
    [
        .. GameContent.Read<ProductDefinition[]>("Store/products.json").Select(product => product.Title),
        .. from plan in GameContent.Read<JObject>("Store/plans.json").SelectTokens("items.*")
           from text in new[] { "Title", "Price" }
           select $"IAP/{(plan.Parent as JProperty)?.Name}_{text}",
    ];

    /// <summary>The terms that code puts together while it runs.</summary>
    private static IEnumerable<string> Composed() =>
    [
        .. from id in MembersOf<EAchievementId>()
           from text in new[] { "Title", "Description", "Complete" }
           select $"Achievements/{id}_{text}",
        .. from item in MembersOf<EInventoryItem>()
           where $"{item}".StartsWith("BOOSTER") && item != EInventoryItem.BOOSTER_ADS_FOR_COINS
           from text in new[] { "inactive", "inactive_Title" }
           select $"InventoryItem_{text}_{item}",
        .. from mode in MembersOf<EGameMode>()
           from text in new[] { "Title", "Text" }
           select $"TUTOR_{mode}_Complete_{text}",
        .. MembersOf<ELuckyWheelItem>().Select(item => item.GetNameTerm()),
        .. Enum.GetNames<ETestAdState>().Select(state => $"ADS_debugger_{state}"),
        .. Enumerable.Range(0, 1000).Select(Scenery.GetNameTerm),
        .. FacebookController.Permissions.Select(permission => $"SOCIAL_PERMISSION_{permission}"),
    ];

    /// <summary>
    /// The member with the value zero is left out, so no terms are expected for it. Except works on
    /// sets, so members that share a value come out once.
    /// </summary>
    private static IEnumerable<T> MembersOf<T>() where T : struct, Enum => Enum.GetValues<T>().Except([default]);

    /// <summary>
    /// Reads the literals from the assembly's file on disk, since reflection does not list them.
    /// This is an iterator: the file stays open until the caller has gone through the results or
    /// stops.
    /// </summary>
    private static IEnumerable<string> StringLiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of this heap holds the empty entry, so the walk begins at 1. GetNextHandle
        // returns a nil handle after the last string, which ends the loop.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    /// <summary>As in "SHOP_Title". All capitals make a code, and an underscore at the end a stem.</summary>
    [GeneratedRegex("^(?=.*[a-z])[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex TermShape();
}
