using System.Text.Json.Nodes;

namespace Kivora.Packer;

/// <summary>The list of games as the app carries it and as the service chooses from it.</summary>
static class GameLists
{
    public static object BuiltIn(IReadOnlyList<Game> games) =>
        new
        {
            games = games.Select(game => new
            {
                id = game.Id,
                catid = game.Category.Id,
                level = game.Description.Levels,
                howToPlayImageCount = game.HowToPlayPages,
                improves = game.Skills,
            }),
            categoryColors = Category.All.Select(category => new
            {
                catid = category.Id,
                c1 = category.Color,
                c2 = category.Light,
                c3 = category.Dark,
            }),
        };

    public static object ForService(ContentPlan plan)
    {
        var greatestScores = plan.Configuration.GreatestScores;
        return new
        {
            games = plan.Games.Select(game =>
            {
                var listed = new JsonObject
                {
                    ["id"] = game.Id,
                    ["category"] = game.Category.Id,
                    ["skills"] = new JsonArray([.. game.Skills.Select(skill => JsonValue.Create(skill))]),
                    ["grades"] = new JsonArray([.. game.Grades.Select(grade => JsonValue.Create(grade.Number))]),
                    ["packageId"] = plan.Configuration.PackageOf(game).Id,
                    ["levels"] = game.Description.Levels,
                    ["needs"] = new JsonArray([.. game.Needs.Select(need => JsonValue.Create(need))]),
                };
                if (greatestScores.TryGetValue(game.Id, out var greatest))
                    listed["greatestScore"] = greatest;
                return listed;
            }),
        };
    }
}
