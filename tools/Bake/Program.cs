/*
 * Bakes a repository's assets or previews one art file, as the first argument says, and returns 0
 * for success, 1 for a fault and 2 for wrong usage. BakeAll has already reported its sources'
 * faults when it returns false.
 */
using Ringfall.Bake.Art;
using Ringfall.Bake.Build;

try
{
    switch (args)
    {
        case ["all", var repository]:
            return new Bakery(repository, Console.Error).BakeAll() ? 0 : 1;
        case ["preview", var svg, var png]:
            Preview.Write(svg, png);
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: Bake all REPOSITORY            bakes what has changed in assets/ into artifacts/assets/
                       Bake preview ART.svg OUT.png   shows each picture of an art file as it will be baked
                """);
            return 2;
    }
}
catch (Exception error) when (error is InvalidDataException or IOException or System.Xml.XmlException)
{
    Console.Error.WriteLine($"error: {error.Message}");
    return 1;
}
