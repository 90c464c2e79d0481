using Kivora.Desktop;

// The first picture needs neither the options nor the data folder, so its decoding starts before they are read.
var splash = Splash.ReadAhead(ContentLibrary.BesideProgram);
return LaunchOptions.Invoke(
    args,
    options =>
    {
        // Before anything in the folder is read or written.
        if (!TrustedData.Allows(options.DataDirectory, Console.Error.WriteLine))
            return 1;
        RuntimeTuning.CompileAsLastTime(options.DataDirectory);
        RuntimeTuning.Apply();
        return DesktopApp.Run(options, splash);
    }
);
