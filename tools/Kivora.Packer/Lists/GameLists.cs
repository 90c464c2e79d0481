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

    public static object ForService(ContentPlan plan) =>
        new
        {
            games = plan.Games.Select(game => new
            {
                id = game.Id,
                category = game.Category.Id,
                skills = game.Skills,
                grades = game.Grades.Select(grade => grade.Number),
                packageId = plan.Configuration.PackageOf(game).Id,
                levels = game.Description.Levels,
                needs = game.Needs,
            }),
        };
}
