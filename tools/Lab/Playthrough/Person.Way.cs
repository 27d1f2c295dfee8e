namespace Vyx.Lab.Playthrough;

// Finding the way about town.
internal sealed partial class Person
{
    /// <summary>The button that only the town square has.</summary>
    public const string TowerGate = "Button_MenuDungeon";

    private const int DeepestMenu = 4;

    /// <summary>Goes back until one of a route's buttons is in sight, and follows the route from there.</summary>
    /// <param name="route">The buttons that lead to a screen from the town square.</param>
    public void Visit(params string[] route)
    {
        for (var steps = 0; !route.Any(button => Sees(button)); steps++)
        {
            if (steps == DeepestMenu)
            {
                throw new PlayerException($"Going back does not lead to {route[0]}.");
            }

            GoBack();
        }

        foreach (var button in route[Array.FindLastIndex(route, button => Sees(button))..])
        {
            Tap(button);
            ReadHelp();
        }
    }
}
