using Plomby.Art;

// Draws the art into the picture books that the game reads. The build runs it; it is not shipped.
if (args is not [var art, var pictures])
{
    Console.Error.WriteLine("usage: plomby-art ART_FOLDER PICTURES_FOLDER");
    return 2;
}

try
{
    var drawn = new PictureShelf(art, pictures).Update();
    if (drawn > 0)
        Console.WriteLine($"Drew {drawn} picture books.");
    return 0;
}
catch (InvalidDataException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
