/*
 * Answer turns a token into a profile, then fills a JSON object with the fields that FieldsOf
 * finds in the request's path. It reads through SocialProfiles, so it has to run inside a database
 * transaction. An expired token, another path or an unknown field ends in an exception, never in a
 * partial answer.
 */
using System.Text.Json.Nodes;

namespace Brevane.Backend;

/// <summary>Tells the holder of a token about their own profile.</summary>
internal sealed class SocialQueries(SocialProfiles profiles)
{
    private const string Me = "me";
    private const string MeWithFields = "me/?fields=";

    public JsonObject Answer(QuerySocialNetworkRequest request, Uri root)
    {
        var profile = profiles.Authenticate(request.AccessToken);
        var name = profiles.NameOf(profile) ?? "";
        // Only the first space splits: "Ada May Byron" gives "Ada" and "May Byron", and "Ada"
        // alone gives an empty last name.
        var words = name.Split(' ', 2);

        var answer = new JsonObject();
        foreach (var field in FieldsOf(request.Path))
        {
            // Assigning by key lets a field that is asked for twice appear once, where Add would
            // throw.
            answer[field] = field switch
            {
                "id" => profile,
                "name" => name,
                "first_name" => words[0],
                "last_name" => words.ElementAtOrDefault(1) ?? "",

                // Signing up asks for no address.
                "email" => "",
                "picture" => Describe(PictureAddress.Of(profile, root)),
                _ => throw new BackendException(BackendError.BadRequest, "A profile has no such field."),
            };
        }

        return answer;
    }

    // Pictures come in one size, so what follows a field's name, as in "picture.type(normal)", makes no difference.
    private static IEnumerable<string> FieldsOf(string path)
    {
        if (path == Me)
            return ["id", "name"];

        Require.That(path.StartsWith(MeWithFields, StringComparison.Ordinal), "Only one's own profile can be read.");
        return path[MeWithFields.Length..].Split(',').Select(field => field.Split('.')[0]);
    }

    private static JsonObject Describe(string picture) => new()
    {
        ["data"] = new JsonObject
        {
            ["url"] = picture,
            ["width"] = PictureDrawing.Size,
            ["height"] = PictureDrawing.Size,
            ["is_silhouette"] = false,
        },
    };
}
