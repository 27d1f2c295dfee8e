using Vyx.Desktop;

// The real desktop host around a small scene that tells the tests, on standard output, what happens to it.
return Launcher.Run(args, new Client(FirstScene: "Fixture", ComponentAssemblies: ["Vyx.Desktop.Fixture"]));
