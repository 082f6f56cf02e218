/*
 * Compiles a content folder and exits with 2 for wrong arguments, 1 after printing problems, with
 * nothing written, or 0 once the output is written.
 */
using PileClear.ContentCompiler;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: PileClear.ContentCompiler CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

var build = new ContentBuild(Path.GetFullPath(contentFolder));
foreach (var problem in build.Problems)
{
    Console.Error.WriteLine(problem);
}

if (build.Problems.Count > 0)
{
    return 1;
}

build.WriteTo(outputFolder);
return 0;
