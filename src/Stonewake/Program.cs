World.Step();
