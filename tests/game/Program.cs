// A test that plays the game starts this assembly again, once for each launch.
return LaunchProcess.TryServe(args) ? 0 : 1;
