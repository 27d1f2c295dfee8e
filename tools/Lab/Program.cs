using System.CommandLine;
using Vyx.Lab.Gallery;

RootCommand lab = new("Looks at, plays and measures the game without a person at the window.")
{
    GalleryCommand.Create(),
};
return lab.Parse(args).Invoke();
