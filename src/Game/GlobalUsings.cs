// The game's namespaces, shared with every project that builds on it.
global using Controllers;
global using Data;
global using Data.BalanceTables;
global using Default;
global using Default.StaticBlur;
global using Game;
global using Korimbel;
global using Korimbel.Analytics;
global using Korimbel.Helpers;
global using Korimbel.IssueReporter;
global using Korimbel.Localization;
global using Korimbel.Platform;
global using Korimbel.TestingGameplay;
global using KorimbelSDK;
global using PlayerSaveData;
global using SoundAndMusicTools;
global using UI;
