using Halvenmoor.Workbench;

return args is ["sheets", .. var rest] ? Sheets.Run(rest) : 2;
