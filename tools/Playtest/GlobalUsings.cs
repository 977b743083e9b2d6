global using Ringfall.Playtest.Driving;
global using Ringfall.Playtest.Pilot;
