/*
 * Takes every scene whose name contains the filter, then lays the pictures out on contact sheets.
 * The exit code is 2 for bad arguments or no match, 1 if a scene failed, and otherwise 0.
 */
using Holtane.Gallery;

if (args is not [var folder, .. { Length: <= 1 } rest])
{
    Console.Error.WriteLine("Usage: Gallery OUTDIR [part of a scene's name]");
    return 2;
}

string filter = rest.FirstOrDefault("");
var shots = Album.AllShots().Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
if (shots.Count == 0)
{
    Console.Error.WriteLine($"No scene has '{filter}' in its name.");
    return 2;
}

List<string> pictures = [];
int failures = 0;
foreach (var shot in shots)
{
    // A failed scene doesn't stop the others, and pictures it had already yielded stay on the
    // sheets.
    try
    {
        foreach (string picture in shot.Take(folder))
        {
            pictures.Add(picture);
            Console.WriteLine(picture);
        }
    }
    catch (Exception failure)
    {
        failures++;
        Console.Error.WriteLine($"{shot.Name} failed: {failure}");
    }
}

foreach (string sheet in ContactSheets.Write(pictures, folder))
    Console.WriteLine(sheet);
return failures == 0 ? 0 : 1;
